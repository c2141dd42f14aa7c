namespace Sugarloft.Game;

/// <summary>What an animation clip can tell a unit.</summary>
public enum UnitAnimationEventType
{
    Animation = 0,
    Face = 1,
}

/// <summary>Hears the events of an animation clip.</summary>
public interface IUnitAnimationReceiver
{
    void OnAnimationEvent(UnitAnimationEventType type, string parameter);
}

/// <summary>Sits next to an animator and passes its clips' events to an actor.</summary>
public sealed class GameActorAnimationReceiver : Component
{
    public IUnitAnimationReceiver? receiver;

    public void SetReceiver(IUnitAnimationReceiver? receiver) => this.receiver = receiver;

    public void RemoveReceiver() => receiver = null;

    /// <summary>The name that clips call.</summary>
    public void OnEvent_Animation(string parameter) => receiver?.OnAnimationEvent(UnitAnimationEventType.Animation, parameter);
}
