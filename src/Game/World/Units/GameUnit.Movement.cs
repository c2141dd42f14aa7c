namespace Sugarloft.Game;

/// <summary>How a unit moves on its own: along a heading at its speed, turning toward where it goes.</summary>
public partial class GameUnit
{
    public void SetVelocity(Vector3 velocity) => SceneObject.Position += velocity * Time.Delta;

    public void OnMove(Vector3 direction) => SetVelocity(direction * (UnitModel?.MoveSpeed ?? 0));

    public void OnMove(float x, float y) { }

    /// <summary>Turns toward the horizontal heading, easing in over a few frames.</summary>
    public void OnRotate(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
            return;
        var heading = new Vector3(direction.X, 0, direction.Z);
        if (heading.LengthSquared() < 1e-10f)
            return;
        var look = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(heading.X, heading.Z), 0, 0);
        SceneObject.Rotation = Quaternion.Slerp(SceneObject.Rotation, look, Math.Clamp(10 * Time.Delta, 0, 1));
    }

    public virtual void StopMove()
    {
        if (UnitModel is { } model)
            model.direction = Vector3.Zero;
        SetVelocity(Vector3.Zero);
    }

    public void OnMoveEnd()
    {
        if (UnitModel is { } model)
            model.direction = Vector3.Zero;
        if (IsMovable())
            SetStateImmediately<GameUnitStateEntry>(null);
    }

    public bool IsMovable() => IsStateMovable();

    public bool IsStateMovable() => StateFSM?.CurrentState is not GameUnitState state || state.IsMovable;
}
