namespace Sugarloft.Game;

/// <summary>The cat who makes a floor's product: it works while the floor's cycle runs and hands over when it ends.</summary>
public sealed class UnitWorker : GameUnit
{
    public UnitWorkerModel Model = null!;
    public UnitWorkerView View = null!;

    public override GameUnitModel? UnitModel => Model;

    public override GameUnitView? UnitView => View;

    public override void OnEnterFSM()
    {
        base.OnEnterFSM();
        InitAIFSM();
    }

    public override void InitStateFSM()
    {
        base.InitStateFSM();
        SetStateImmediately<GameUnitStateReady>(null);
    }

    /// <summary>Ends the start-up arriving, whatever the steps before chose.</summary>
    public void InitAIFSM() => base.InitStateFSM();

    public override Type GetMappingState(Type type) => type switch
    {
        _ when type == typeof(GameUnitStateReady) => typeof(UnitWorkerStateReady),
        _ when type == typeof(GameUnitStateMove) => typeof(UnitWorkerStateMove),
        _ when type == typeof(GameUnitStateWork) => typeof(UnitWorkerStateWork),
        _ => type,
    };

    protected override void OnWake()
    {
        Model ??= SceneObject.Get<UnitWorkerModel>()!;
        View ??= SceneObject.Get<UnitWorkerView>()!;
    }
}

public sealed class UnitWorkerModel : GameUnitModel
{
    /// <summary>One cycle's income into the floor's stock.</summary>
    public override void ExportItem() => MyBusinessData?.AddItem();
}

/// <summary>
/// On a floor whose art has a cat of its own at the machine, the worker takes that cat's place: the art's cat goes on
/// unseen, for the machine keeps time with it, and the worker joins its work where it is.
/// </summary>
public sealed class UnitWorkerView : GameUnitView
{
    private CatFigure? standIn;

    public override void OnEnter(GameActorModel actorModel)
    {
        base.OnEnter(actorModel);
        standIn = unitSkin is null ? null : model?.MyBusiness?.View.floor.OrNull()?.Worker;
        ShowStandIn(false);
    }

    public override void OnExit()
    {
        ShowStandIn(true);
        standIn = null;
        base.OnExit();
    }

    public override void OnPlayAnimation()
    {
        var clips = unitSkin.OrNull()?.animator.OrNull()?.animator;
        if (clips is not null && model?.AnimationName == UnitAnimationName.Work && standIn.OrNull()?.Animator is { CurrentState: UnitAnimationName.Work } pace)
            clips.Play(UnitAnimationName.Work, pace.NormalizedTime % 1);
        else
            base.OnPlayAnimation();
    }

    private void ShowStandIn(bool isShown)
    {
        if (standIn.OrNull() is not { } cat)
            return;
        cat.Body.Enabled = cat.Face.Enabled = isShown;
        foreach (var prop in cat.Props)
        {
            if (prop.Get<MeshRenderer>() is { } held)
                held.Enabled = isShown;
        }
    }
}

public sealed class UnitWorkerStateReady : GameUnitStateReady;

public sealed class UnitWorkerStateMove : GameUnitStateMove;

/// <summary>Works until the floor's time is up, then hands over.</summary>
public sealed class UnitWorkerStateWork : GameUnitStateWork
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        if (OwnerModel?.MyBusinessData?.IsCoolTimePass == true)
            Owner.SetStateImmediately<UnitWorkerStateExport>(null);
    }
}

/// <summary>A moment's hand-over, then rest.</summary>
public sealed class UnitWorkerStateExport : GameUnitStateExport
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        Owner.SetStateImmediately<GameUnitStateReady>(null);
    }
}
