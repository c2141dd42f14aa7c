using static Sugarloft.Game.UIBusinessFlag;

namespace Sugarloft.Game;

/// <summary>The third area's opening: no managers' marks, and the pudding floor and the elevator wait.</summary>
public sealed class TutorialSceneData_AreaScenario3_01 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        TutorialScreen.Show(menu: false, topBar: true);
        SubAll(Director);
        Sub(C, Activate);
        Sub(D, Activate);
        Refresh();
        Locks(c: true, d: true, t: null);
    }
}

public sealed class TutorialSceneData_AreaScenario3_02 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Add(C, Activate);
        Refresh();
        Locks(c: false, d: null, t: null);
    }
}

public sealed class TutorialSceneData_AreaScenario3_03 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Add(D, Activate);
        Refresh();
        Locks(c: null, d: false, t: null);
    }
}

public sealed class TutorialSceneData_AreaScenario3_04 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        AddAll(Director);
        Refresh();
    }
}

/// <summary>The tab menu returns for the way to the shop.</summary>
public sealed class TutorialSceneData_ShopScenario1_01 : BaseTutorialSceneData
{
    public override void OnEnter() => TutorialScreen.Show(menu: true);
}

/// <summary>The park's opening: a bare screen and only the event store lit.</summary>
public sealed class TutorialSceneData_Event_01 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        TutorialScreen.Show(quest: false, contents: false, menu: false, topBar: false);
        SetAll(None);
        Data.User.Business?.AddUIFlag(BusinessType.EventStore, Activate);
        Refresh();
    }
}

/// <summary>The park's screen comes back whole.</summary>
public sealed class TutorialSceneData_Event_02 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        TutorialScreen.Show(quest: true, contents: true, menu: true, topBar: true);
        SetAll(Default);
        Refresh();
    }
}
