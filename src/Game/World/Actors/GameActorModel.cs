namespace Sugarloft.Game;

/// <summary>What an actor knows: its data, stats and status.</summary>
public abstract class GameActorModel : Component
{
    public abstract IData? ActorData { get; }

    public abstract AbilityData? Ability { get; }

    public abstract StatusData? Status { get; }

    public abstract int MyLayer { get; }

    public virtual void OnEnter(IData? actorData) { }

    public virtual void OnExit() { }
}

/// <summary>How an actor looks, bound to its model while the actor lives.</summary>
public abstract class GameActorView : IGameBaseView<GameActorModel>
{
    public abstract GameActorModel? ActorModel { get; }
}
