namespace Sugarloft.Game;

/// <summary>A skin that carries a floor's product: the box stack it shows and the atlas cells of the box and its icon.</summary>
public abstract class GameUnitSkinLogistics : GameUnitSkin
{
    public StorageLogistics? storageLogistics;

    /// <summary>The box cell and its icon cell, for art that paints them; the plain figure draws its own boxes.</summary>
    public Vector2 boxCell;
    public Vector2 boxIconCell;

    public override void OnEnterModel(GameActorModel? actorModel)
    {
        base.OnEnterModel(actorModel);
        storageLogistics.OrNull()?.OnEnter(actorModel);
    }

    public void SetBoxOffset(Vector2 offset) => boxCell = new Vector2(MathF.Truncate(offset.X), MathF.Truncate(offset.Y));

    public void SetBoxIconOffset(Vector2 offset) => boxIconCell = new Vector2(MathF.Truncate(offset.X), MathF.Truncate(offset.Y));
}

/// <summary>The elevator's car.</summary>
public sealed class GameUnitSkinElevator : GameUnitSkinLogistics;

/// <summary>The truck, with the animator of its working parts.</summary>
public sealed class GameUnitSkinTransport : GameUnitSkinLogistics
{
    public Animator? animatorWork;
}
