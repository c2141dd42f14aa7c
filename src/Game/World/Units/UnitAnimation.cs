using System.Collections.Frozen;

namespace Sugarloft.Game;

/// <summary>The animator's trigger and state names of a unit's figure.</summary>
public static class UnitAnimationName
{
    public const string In = "In";
    public const string Idle1 = "Idle_1";
    public const string Idle2 = "Idle_2";
    public const string Idle3 = "Idle_3";
    public const string IdleSit = "Idle_Sit";
    public const string Ready = "Ready";
    public const string Move = "Move";
    public const string Work = "Work";
    public const string UI_Idle_1 = "UI_Idle_1";
    public const string UI_Idle_2 = "UI_Idle_2";
    public const string UI_Idle_3 = "UI_Idle_3";

    /// <summary>The float that picks the variant of the work.</summary>
    public const string WorkBlend = "WorkBlend";

    public static readonly IReadOnlyList<string> Idles = [Idle1, Idle2, Idle3];

    public static readonly IReadOnlyList<string> UI_Idles = [UI_Idle_1, UI_Idle_2, UI_Idle_3];

    /// <summary>The triggers that a new animation clears first.</summary>
    internal static readonly string[] Cleared = [Idle1, Idle2, Idle3, In, Work];
}

/// <summary>Which animation state plays an animation of that name.</summary>
public static class UnitAnimationInfo
{
    private static readonly FrozenDictionary<string, Type> States = new Dictionary<string, Type>
    {
        [UnitAnimationName.In] = typeof(GameUnitAnimationStateIn),
        [UnitAnimationName.Idle1] = typeof(GameUnitAnimationStateIdle),
        [UnitAnimationName.Idle2] = typeof(GameUnitAnimationStateIdle),
        [UnitAnimationName.Idle3] = typeof(GameUnitAnimationStateIdle),
        [UnitAnimationName.Ready] = typeof(GameUnitAnimationStateReady),
        [UnitAnimationName.Move] = typeof(GameUnitAnimationStateMove),
        [UnitAnimationName.Work] = typeof(GameUnitAnimationStateWork),
    }.ToFrozenDictionary();

    public static Type? GetAnimationStateType(string name) => States.GetValueOrDefault(name);
}

/// <summary>
/// One animation of a unit: entering it sets its trigger on the skin, unless that animation is already playing and the
/// request isn't forced. A boolean parameter forces it, and the state object keeps that until told otherwise.
/// </summary>
public abstract class GameUnitAnimationState : FiniteState<GameUnit>
{
    private bool isForce;

    public GameUnit Owner { get; private set; } = null!;

    public GameUnitModel? OwnerModel => Owner.UnitModel;

    public GameUnitView? OwnerView => Owner.UnitView;

    public bool IsEnd { get; protected set; }

    public abstract string AnimationName { get; }

    public override void Init(FiniteStateMachine<GameUnit> machine)
    {
        base.Init(machine);
        Owner = machine.Owner;
    }

    public override void SetParams(IEventParam? parameters)
    {
        base.SetParams(parameters);
        if (parameters is not null)
            isForce = parameters.TryCast<bool>(out var force) && force;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        IsEnd = false;
        OnAnimation();
    }

    public virtual void ResetTrrigger()
    {
        foreach (var name in UnitAnimationName.Cleared)
            OwnerView?.ResetTriggerAnimation(name);
    }

    /// <summary>Each read of the name is its own: the idle draws anew every time.</summary>
    public virtual void OnAnimation()
    {
        if (OwnerModel is not { } model)
            return;

        model.debugAnimation = AnimationName;
        if (!isForce && model.AnimationName == AnimationName)
            return;

        ResetTrrigger();
        model.AnimationName = AnimationName;
        OwnerView?.OnPlayAnimation();
    }

    public virtual void OnEnd() { }
}

/// <summary>Sits when the unit idles seated, otherwise one of the three idles at random.</summary>
public sealed class GameUnitAnimationStateIdle : GameUnitAnimationState
{
    public override string AnimationName => OwnerModel?.unitData?.isSitIdle == true
        ? UnitAnimationName.IdleSit
        : UnitAnimationName.Idles[Rand.Range(0, UnitAnimationName.Idles.Count)];
}

public sealed class GameUnitAnimationStateIn : GameUnitAnimationState
{
    public override string AnimationName => UnitAnimationName.In;
}

public sealed class GameUnitAnimationStateMove : GameUnitAnimationState
{
    public override string AnimationName => UnitAnimationName.Move;
}

public sealed class GameUnitAnimationStateReady : GameUnitAnimationState
{
    public override string AnimationName => UnitAnimationName.Ready;
}

/// <summary>The work, in the variant the unit's place on its floor gives it.</summary>
public sealed class GameUnitAnimationStateWork : GameUnitAnimationState
{
    public override string AnimationName => UnitAnimationName.Work;

    public override void OnAnimation()
    {
        base.OnAnimation();
        OwnerView?.SetBlendAnimation(UnitAnimationName.WorkBlend, OwnerModel?.unitData?.workBlendIndex ?? 0);
    }

    public override void OnEnd()
    {
        IsEnd = true;
        Owner.PlayCurrentAnimation();
    }
}
