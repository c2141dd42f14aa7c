namespace Sugarloft.Game;

/// <summary>One cat of the crew list: the living cat, its name and one of its habits.</summary>
public sealed class CrewEntry : ListCell
{
    private const float FigureScale = 190;

    private SceneObject anchor = null!;
    private TextMeshProUGUILocalize name = null!;
    private TextMeshProUGUILocalize habit = null!;
    private CatFigure? cat;

    public CatLook? Look { get; private set; }

    /// <summary>Builds an empty entry, which <see cref="Show"/> fills; its texts follow the language.</summary>
    public static SceneObject Build()
    {
        var entry = new CrewEntry();
        return Kit.Entry(
            entry,
            Kit.Figure(out entry.anchor, FigureScale, feet: 6, yaw: -14),
            Kit.Heading("").Aligned(Align.Left).Named("Name").Bind(out entry.name),
            Kit.Note("").Aligned(Align.Left).Named("Habit").Bind(out entry.habit));
    }

    public void Show(CatLook look)
    {
        (name.localizeKey, habit.localizeKey) = ($"LOC_Card_Name_{look.Name}", $"LOC_Card_Habit_{look.Name}");
        name.OnChangeLocalize();
        habit.OnChangeLocalize();
        if (look == Look)
        {
            return;
        }

        cat?.SceneObject.Destroy();
        Look = look;
        cat = CatFigure.Build(look, anchor);
        cat.Animator.Play("UI_Idle_1", (DataIndex * 0.31f) % 1);
    }
}
