namespace Sugarloft.Game;

/// <summary>A skin that carries a floor's product: the box stack it shows and the atlas cells of the box and its icon.</summary>
public abstract class GameUnitSkinLogistics : GameUnitSkin
{
    public StorageLogistics? storageLogistics;

    /// <summary>The art's pile of cartons, which follows the storage and wears the product's cells.</summary>
    public LoadPile? loadPile;

    /// <summary>The box cell and its icon cell, for art that paints them; the plain figure draws its own boxes.</summary>
    public Vector2 boxCell;
    public Vector2 boxIconCell;

    public override void OnEnterModel(GameActorModel? actorModel)
    {
        base.OnEnterModel(actorModel);
        storageLogistics.OrNull()?.OnEnter(actorModel);
    }

    public void SetBoxOffset(Vector2 offset)
    {
        boxCell = new Vector2(MathF.Truncate(offset.X), MathF.Truncate(offset.Y));
        loadPile.OrNull()?.SetBoxOffset(boxCell);
    }

    public void SetBoxIconOffset(Vector2 offset)
    {
        boxIconCell = new Vector2(MathF.Truncate(offset.X), MathF.Truncate(offset.Y));
        loadPile.OrNull()?.SetBoxIconOffset(boxIconCell);
    }

    /// <summary>The boxes in the cells of a floor's product.</summary>
    public void SetBoxes(TableBusinessData row)
    {
        SetBoxOffset(row.boxUVOffset);
        SetBoxIconOffset(row.boxIconUVOffset);
    }

    /// <summary>The load that a unit's view fills and empties: its skin's where the skin has one, else the view's own.</summary>
    public static StorageLogistics? LoadOf(GameUnitView view, StorageLogistics? own) =>
        (view.unitSkin.OrNull() as GameUnitSkinLogistics)?.storageLogistics.OrNull() ?? own;
}

/// <summary>The elevator's car.</summary>
public sealed class GameUnitSkinElevator : GameUnitSkinLogistics;

/// <summary>The truck, with the animator of its working parts.</summary>
public sealed class GameUnitSkinTransport : GameUnitSkinLogistics
{
    public Animator? animatorWork;
}
