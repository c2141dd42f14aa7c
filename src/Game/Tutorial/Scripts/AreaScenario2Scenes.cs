/*
 * Steps the second area's tower through its tutorial by editing the UI flags of C, D and T and
 * then their locks. The opening scene sets all three flag values outright; the later ones only add
 * or take flags, so what each floor shows depends on the scenes entered before it. Every scene
 * calls Refresh after its flag edits, and Locks, where it is called, comes last. A floor given
 * Activate by a later scene gets a false lock in that same scene, so the two must be changed
 * together.
 */
using static Sugarloft.Game.UIBusinessFlag;

namespace Sugarloft.Game;

/// <summary>The second area's opening: the three floors show their level-up buttons' inner part only.</summary>
public sealed class TutorialSceneData_AreaScenario2_01 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        TutorialScreen.Show(menu: false, topBar: true);
        // Gives the later edits a known start: C alone holds Activate, and all three hold
        // ButtonInnerButton, which later scenes take away floor by floor.
        Set(C, ButtonInnerButton | Build | Storage | Activate);
        Set(D, ButtonInnerButton | Storage);
        Set(T, ButtonInnerButton);
        Refresh();
        Locks(c: null, d: true, t: true);
    }
}

/// <summary>
/// Hands the turn from C to D: Activate moves over, and D's lock is the only false one.
/// </summary>
public sealed class TutorialSceneData_AreaScenario2_02 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Change(C, sub: Activate);
        Change(D, add: Activate);
        Refresh();
        Locks(c: true, d: false, t: true);
    }
}

/// <summary>
/// Left unsealed because scene 09 derives from it; an edit here changes that later turn too.
/// </summary>
public class TutorialSceneData_AreaScenario2_03 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Change(C, sub: Activate);
        Change(D, sub: Activate);
        Change(T, add: Activate);
        Refresh();
        Locks(c: true, d: true, t: false);
    }
}

/// <summary>Every floor waits.</summary>
public class TutorialSceneData_AreaScenario2_04 : BaseTutorialSceneData
{
    /// <summary>
    /// Scene 10 inherits this method, so it must also suit the moment after scene 09.
    /// </summary>
    public override void OnEnter()
    {
        Change(C, sub: Activate);
        Change(D, sub: Activate);
        Change(T, sub: Activate);
        Refresh();
        Locks(c: true, d: true, t: true);
    }
}

/// <summary>The pudding floor's level-up button.</summary>
public sealed class TutorialSceneData_AreaScenario2_05 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Change(C, add: UIBusinessFlag.Button);
        Refresh();
        Locks(c: true, d: true, t: true);
    }
}

public sealed class TutorialSceneData_AreaScenario2_06 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        // Takes only the inner part, so the Button flag added by scene 05 stays on C. Locks isn't
        // called, so this scene asks for no lock change.
        Change(C, sub: ButtonInnerButton);
        Refresh();
    }
}

public sealed class TutorialSceneData_AreaScenario2_07 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        // ButtonInnerButton isn't added back here: entered after 06, C has Build, Storage, Button
        // and Activate.
        Change(C, add: Activate | UIBusinessFlag.Button);
        Change(D, sub: Activate | UIBusinessFlag.Button);
        Change(T, sub: Activate | UIBusinessFlag.Button);
        Refresh();
        Locks(c: false, d: true, t: true);
    }
}

public sealed class TutorialSceneData_AreaScenario2_08 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Change(C, sub: Activate);
        Change(D, add: Activate);
        Change(T, sub: Activate);
        Refresh();
        Locks(c: true, d: false, t: true);
    }
}

/// <summary>The managers' marks appear on every floor.</summary>
public sealed class TutorialSceneData_AreaScenario2_11 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        AddAll(Director);
        Refresh();
    }
}

public sealed class TutorialSceneData_AreaScenario2_12 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Change(C, add: UIBusinessFlag.Button);
        Change(D, add: UIBusinessFlag.Button);
        // T is held back: C and D carry Button from here, while T gets it in scene 14.
        Change(T, sub: UIBusinessFlag.Button);
        Refresh();
        Locks(c: true, d: true, t: true);
    }
}

public sealed class TutorialSceneData_AreaScenario2_13 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Change(C, add: UIBusinessFlag.Button, sub: Activate);
        // Does for D in one scene what 05 to 07 do for C: Button and Activate come as
        // ButtonInnerButton goes.
        Change(D, add: UIBusinessFlag.Button | Activate, sub: ButtonInnerButton);
        Change(T, sub: UIBusinessFlag.Button | Activate);
        Refresh();
        Locks(c: true, d: false, t: true);
    }
}

public sealed class TutorialSceneData_AreaScenario2_14 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        // Adding Button to C and D again changes nothing after scene 13, but makes the result
        // independent of it; only T gains it anew.
        Change(C, add: UIBusinessFlag.Button, sub: Activate);
        Change(D, add: UIBusinessFlag.Button, sub: Activate);
        Change(T, add: UIBusinessFlag.Button, sub: Activate);
        Refresh();
        Locks(c: true, d: true, t: true);
    }
}

public sealed class TutorialSceneData_AreaScenario2_15 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        Change(C, add: UIBusinessFlag.Button, sub: Activate);
        Change(D, add: UIBusinessFlag.Button, sub: Activate);
        Change(T, add: UIBusinessFlag.Button | Activate, sub: ButtonInnerButton);
        Refresh();
        Locks(c: true, d: true, t: false);
    }
}

/// <summary>The tower is the player's: every floor shows everything and works again.</summary>
public sealed class TutorialSceneData_AreaScenario2_16 : BaseTutorialSceneData
{
    public override void OnEnter()
    {
        // Brings back the inner part that scenes 06, 13 and 15 took from C, D and T in turn.
        AddAll(ButtonInnerButton);
        Change(C, add: UIBusinessFlag.Button | Activate);
        Change(D, add: UIBusinessFlag.Button | Activate);
        Change(T, add: UIBusinessFlag.Button | Activate);
        Refresh();
        Locks(c: false, d: false, t: false);
    }
}

/// <summary>The truck's turn again.</summary>
public sealed class TutorialSceneData_AreaScenario2_09 : TutorialSceneData_AreaScenario2_03;

/// <summary>Every floor waits again.</summary>
public sealed class TutorialSceneData_AreaScenario2_10 : TutorialSceneData_AreaScenario2_04;
