namespace Sugarloft.Game;

/// <summary>The crew list: every dessert floor's worker in a scrolling list, in a popup frame of the kit.</summary>
public sealed class CrewList : Component, IListSource
{
    private const float ListHeight = 1080;

    private static readonly Func<SceneObject> buildEntry = CrewEntry.Build;

    private readonly CatLook[] looks;
    private RecyclingList list = null!;

    private CrewList(IEnumerable<CatLook> looks) => this.looks = [.. looks];

    /// <summary>The workers of the floors from chocolate to doughnuts, who have their names and habits in every language.</summary>
    public static IEnumerable<CatLook> Workers =>
        Enumerable.Range(3, 8).Select(crew => CatCast.Find($"Unit_{crew}_0")).OfType<CatLook>();

    public RecyclingList List => list;

    public static SceneObject Build(IEnumerable<CatLook> looks, Action onClose)
    {
        var view = new CrewList(looks);
        return Kit.Frame(Kit.Title(TableKeys.LOC_Popup_Crew_Title), Kit.CloseButton(onClose),
                Kit.Text(TableKeys.LOC_Popup_Crew_Intro),
                Kit.List(view, ListHeight, out view.list))
            .Named("CrewList").With(view);
    }

    public int GetNumberOfCells() => looks.Length;

    public float GetCellViewSize(int index) => Kit.EntryHeight;

    public ListCell? GetCellView(int index)
    {
        var entry = list.GetCell<CrewEntry>(buildEntry);
        entry.Show(looks[index]);
        return entry;
    }

    protected override void Start() => list.Reload();
}
