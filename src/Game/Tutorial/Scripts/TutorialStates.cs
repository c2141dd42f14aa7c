/*
 * Supplies the scripted tutorials with their own scene set-ups, step scripts and completion work.
 * UITutorialModel picks one class by TutorialType and makes a new instance for each start, then
 * OnPlay in the base class reads the current row: its scene count selects from Scenes by position,
 * and its exception value goes to CreateStep. A null from CreateStep falls back to
 * DefaultStepData. The numbers in the switches and the order of the arrays must therefore agree
 * with the tutorial table.
 */
namespace Sugarloft.Game;

/// <summary>The first area: the three floors one by one, then the quests.</summary>
public sealed class TutorialStateData_AreaScenario1 : ScriptedTutorialStateData
{
    /// <summary>
    /// Position is what counts here, not the number in the class name. With exceptionScene at 2 and
    /// a row count of 5, OnPlay runs indexes 2, 3 and 4, which are _03 to _05. Inserting or
    /// reordering an entry shifts what every later count means.
    /// </summary>
    protected override Func<BaseTutorialSceneData>[] Scenes =>
    [
        () => new TutorialSceneData_AreaScenario1_01(), () => new TutorialSceneData_AreaScenario1_02(),
        () => new TutorialSceneData_AreaScenario1_03(), () => new TutorialSceneData_AreaScenario1_04(),
        () => new TutorialSceneData_AreaScenario1_05(), () => new TutorialSceneData_AreaScenario1_06(),
        () => new TutorialSceneData_AreaScenario1_07(), () => new TutorialSceneData_AreaScenario1_08(),
    ];

    /// <summary>
    /// A row whose exception is 0, or missing, lands on null and plays as a plain step.
    /// </summary>
    protected override BaseTutorialStepData? CreateStep(int exception) => exception switch
    {
        1 => new TutorialStepData_AreaScenario1_01(),
        2 => new TutorialStepData_AreaScenario1_02(),
        3 => new TutorialStepData_AreaScenario1_03(),
        _ => null,
    };
}

/// <summary>The second area: levelling up, managers and hiring.</summary>
public sealed class TutorialStateData_AreaScenario2 : ScriptedTutorialStateData
{
    /// <summary>
    /// Each entry is a factory, so a scene is constructed only when OnPlay reaches its index; a row
    /// count above 16 adds nothing further.
    /// </summary>
    protected override Func<BaseTutorialSceneData>[] Scenes =>
    [
        () => new TutorialSceneData_AreaScenario2_01(), () => new TutorialSceneData_AreaScenario2_02(),
        () => new TutorialSceneData_AreaScenario2_03(), () => new TutorialSceneData_AreaScenario2_04(),
        () => new TutorialSceneData_AreaScenario2_05(), () => new TutorialSceneData_AreaScenario2_06(),
        () => new TutorialSceneData_AreaScenario2_07(), () => new TutorialSceneData_AreaScenario2_08(),
        () => new TutorialSceneData_AreaScenario2_09(), () => new TutorialSceneData_AreaScenario2_10(),
        () => new TutorialSceneData_AreaScenario2_11(), () => new TutorialSceneData_AreaScenario2_12(),
        () => new TutorialSceneData_AreaScenario2_13(), () => new TutorialSceneData_AreaScenario2_14(),
        () => new TutorialSceneData_AreaScenario2_15(), () => new TutorialSceneData_AreaScenario2_16(),
    ];

    protected override BaseTutorialStepData? CreateStep(int exception) =>
        exception == 1 ? new TutorialStepData_AreaScenario2_01() : null;
}

/// <summary>The third area: the cards that work the floors.</summary>
public sealed class TutorialStateData_AreaScenario3 : ScriptedTutorialStateData
{
    protected override Func<BaseTutorialSceneData>[] Scenes =>
    [
        () => new TutorialSceneData_AreaScenario3_01(), () => new TutorialSceneData_AreaScenario3_02(),
        () => new TutorialSceneData_AreaScenario3_03(), () => new TutorialSceneData_AreaScenario3_04(),
    ];

    /// <summary>
    /// These classes are step scripts in spite of the StateData in their names: they are returned
    /// as BaseTutorialStepData.
    /// </summary>
    protected override BaseTutorialStepData? CreateStep(int exception) => exception switch
    {
        1 => new TutorialStateData_AreaScenario3_01(),
        2 => new TutorialStateData_AreaScenario3_02(),
        3 => new TutorialStateData_AreaScenario3_03(),
        _ => null,
    };
}

/// <summary>The shop and its free draw.</summary>
public sealed class TutorialStateData_ShopScenario1 : ScriptedTutorialStateData
{
    /// <summary>
    /// With a single entry, any row count of 1 or more can add only this scene.
    /// </summary>
    protected override Func<BaseTutorialSceneData>[] Scenes => [() => new TutorialSceneData_ShopScenario1_01()];

    protected override BaseTutorialStepData? CreateStep(int exception) => exception switch
    {
        1 => new TutorialStateData_ShopScenario1_01(),
        2 => new TutorialStateData_ShopScenario1_02(),
        _ => null,
    };
}

/// <summary>The card tab; the event's entrance, kept shut meanwhile, is looked at again afterwards.</summary>
public sealed class TutorialStateData_CardSenario1 : ScriptedTutorialStateData
{
    public override void OnComplete()
    {
        // The base completion goes first, so the event lock is judged on the state it leaves
        // behind.
        base.OnComplete();
        RefreshEventLock();
    }

    protected override BaseTutorialStepData? CreateStep(int exception) =>
        exception == 1 ? new TutorialStateData_CardSenario1_01() : null;
}

/// <summary>The lab, played with plain steps only.</summary>
public sealed class TutorialStateData_LabSenario1 : ScriptedTutorialStateData
{
    /// <summary>
    /// Neither Scenes nor CreateStep is overridden, so scene counts add nothing and each row gets
    /// DefaultStepData; only the completion differs from the base.
    /// </summary>
    public override void OnComplete()
    {
        base.OnComplete();
        RefreshEventLock();
    }
}

/// <summary>The way into the first event. Each later event plays its entry again from its next group.</summary>
public sealed class TutorialStateData_EventEnter1 : ScriptedTutorialStateData
{
    public override void OnComplete()
    {
        // Marks the repeat entry as well, ahead of the base completion, so that its progress has
        // already moved on when completion work that relies on it runs.
        Progress?.Complete(TutorialType.EventEnterRepeat);
        base.OnComplete();
    }

    protected override BaseTutorialStepData? CreateStep(int exception) => exception switch
    {
        1 => new TutorialStepData_EventEnter_01(),
        2 => new TutorialStepData_EventEnter_02(),
        _ => null,
    };
}

/// <summary>The way into every later event.</summary>
public sealed class TutorialStateData_EventEnterRepeat1 : ScriptedTutorialStateData
{
    /// <summary>
    /// Shares its step script with exception 1 of the first entry, so a change to that script
    /// affects both. Exception 2 has no script here and gives a plain step.
    /// </summary>
    protected override BaseTutorialStepData? CreateStep(int exception) =>
        exception == 1 ? new TutorialStepData_EventEnter_01() : null;
}

/// <summary>The park itself: its store, then the whole screen.</summary>
public sealed class TutorialStateData_Event1 : ScriptedTutorialStateData
{
    protected override Func<BaseTutorialSceneData>[] Scenes =>
        [() => new TutorialSceneData_Event_01(), () => new TutorialSceneData_Event_02()];

    /// <summary>
    /// Step numbers and scene counts are independent: exception 3 has a script although there are
    /// only two scenes.
    /// </summary>
    protected override BaseTutorialStepData? CreateStep(int exception) => exception switch
    {
        1 => new TutorialStepData_Event_01(),
        2 => new TutorialStepData_Event_02(),
        3 => new TutorialStepData_Event_03(),
        _ => null,
    };
}
