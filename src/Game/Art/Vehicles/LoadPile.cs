namespace Sugarloft.Game;

/// <summary>
/// The cartons a vehicle carries: a pile that grows by stages as its storage shows more of the load, in the colours of the
/// product's atlas cells.
/// </summary>
public sealed class LoadPile : Component
{
    /// <summary>Cartons shown at each stage, the first stage being empty.</summary>
    public static readonly int[] Stages = [0, 3, 5, 6];

    private MeshRenderer renderer = null!;
    private Vector2 boxCell;
    private Vector2 iconCell;
    private int stage;

    public float Size { get; private set; }

    public BoxLook Look => BoxLook.For(boxCell, iconCell);

    /// <summary>The stage shown, from empty to full.</summary>
    public int Stage
    {
        get => stage;
        set
        {
            stage = Math.Clamp(value, 0, Stages.Length - 1);
            Show();
        }
    }

    public static LoadPile Build(SceneObject parent, Vector3 at, float size)
    {
        var holder = new SceneObject("Load", parent) { LocalPosition = at };
        var pile = holder.Add<LoadPile>();
        (pile.renderer, pile.Size) = (holder.Add<MeshRenderer>(), size);
        pile.Show();
        return pile;
    }

    /// <summary>Follows a storage: one stage for each of its box groups.</summary>
    public void Bind(ProductStorage storage)
    {
        storage.boxGroupList.Clear();
        for (var i = 1; i < Stages.Length; i++)
            storage.boxGroupList.Add(new ProductStorage.BoxGroup());
        storage.onShownCount = count => Stage = count;
    }

    public void SetBoxOffset(Vector2 cell)
    {
        boxCell = cell;
        Show();
    }

    public void SetBoxIconOffset(Vector2 cell)
    {
        iconCell = cell;
        Show();
    }

    private void Show()
    {
        if (renderer is null)
            return;
        renderer.Mesh = stage == 0 ? null : TowerKit.SharedPile(Look, Size, Stages[stage]);
        renderer.SceneObject.SetActive(stage > 0);
    }
}
