using static Sugarloft.Game.UIBusinessFlag;

namespace Sugarloft.Game;

/// <summary>The first area's opening: only the pudding floor is lit, the rest of the screen waits.</summary>
public sealed class TutorialSceneData_AreaScenario1_01 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        TutorialScreen.Show(quest: false, build: false, menu: false, topBar: false);
        Set(C, Build | Storage | Activate);
        Set(D, Storage);
        Set(T, None);
        Refresh();
        Locks(c: null, d: true, t: null);
    }
}

/// <summary>The elevator's turn.</summary>
public sealed class TutorialSceneData_AreaScenario1_02 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Sub(C, Activate);
        Set(D, Storage | Activate);
        Refresh();
        Locks(c: true, d: false, t: null);
    }
}

/// <summary>The truck's turn.</summary>
public sealed class TutorialSceneData_AreaScenario1_03 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Sub(D, Activate);
        Set(T, Build | Storage | Activate);
        Refresh();
        Locks(c: null, d: true, t: null);
    }
}

/// <summary>The quests, the build hint and the top bar come back; the tab menu stays away.</summary>
public sealed class TutorialSceneData_AreaScenario1_04 : BaseTutorialSceneData
{
    public override void OnEnter() => TutorialScreen.Show(quest: true, build: true, topBar: true);
}

public sealed class TutorialSceneData_AreaScenario1_05 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Add(C, Activate);
        Sub(D, Activate);
        Sub(T, Activate);
        Refresh();
        Locks(c: false, d: true, t: true);
    }
}

public sealed class TutorialSceneData_AreaScenario1_06 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Sub(C, Activate);
        Add(D, Activate);
        Sub(T, Activate);
        Refresh();
        Locks(c: true, d: false, t: true);
    }
}

public sealed class TutorialSceneData_AreaScenario1_07 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Sub(C, Activate);
        Sub(D, Activate);
        Add(T, Activate);
        Refresh();
        Locks(c: true, d: true, t: false);
    }
}

/// <summary>The tower is the player's: every floor works again.</summary>
public sealed class TutorialSceneData_AreaScenario1_08 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Sub(C, Activate);
        Sub(D, Activate);
        Sub(T, Activate);
        Refresh();
        Locks(c: false, d: false, t: false);
    }
}
