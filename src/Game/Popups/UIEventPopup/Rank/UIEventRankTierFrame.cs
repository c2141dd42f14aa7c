/*
 * Draws one reward tier as a single cell of the board, and serves as the source of a nested list
 * holding that tier's rows. The ranking panel takes a cell made from Template, sets its row height
 * and calls OnEnter, which stores the tier, picks its style, reloads the nested list and paints
 * the banner. The tier carries only indexes: GetCellView looks the entries themselves up in the
 * ranking held by Data.Game.Network.
 */
namespace Sugarloft.Game;

/// <summary>
/// One reward tier of the board: a banner with the tier's name over a ground of its colour, and a list of its rows as
/// long as the tier. Only the rows that the board's window shows are made.
/// </summary>
public sealed class UIEventRankTierFrame : ListCell, IListSource
{
    /// <summary>The colours and the lettering of one tier's frame.</summary>
    public readonly record struct Style(Color colorTitle, Color colorBG, UIFontStyleType fontStyleType);

    public UIEventPopupModel.CellTierData? tierData;
    public Label? textTier;
    public RecyclingList? scrollList;
    /// <summary>
    /// Set by the panel before OnEnter, and equal to the panel's own value: a tier of 3 is given
    /// 120 + 3 × 230 = 810, which leaves 690 under the banner for 3 rows of 230.
    /// </summary>
    public float UIEventRankFrameSize = UIEventRankPanel.DefaultFrameSize;
    public Plate? imageTitle;
    public Plate? imageBG;

    /// <summary>From tier 1 on; a tier without a style of its own takes the last.</summary>
    public Style[] styles =
    [
        new(ParkPalette.Tiers[0], ParkPalette.Tiers[0].WithAlpha(0.45f), UIFontStyleType.OutlineBurgundy),
        new(ParkPalette.Tiers[1], ParkPalette.Tiers[1].WithAlpha(0.55f), UIFontStyleType.OutlineGray),
        new(ParkPalette.Tiers[2], ParkPalette.Tiers[2].WithAlpha(0.45f), UIFontStyleType.OutlineBurgundy),
        new(ParkPalette.Tiers[3], ParkPalette.Tiers[3].WithAlpha(0.45f), UIFontStyleType.OutlineMint),
    ];

    public Style style;

    public static readonly Func<SceneObject> Template = Build;

    public void OnEnter(UIEventPopupModel.CellTierData data)
    {
        // Stored before the reload, because GetNumberOfCells counts the rows from it.
        tierData = data;
        style = StyleOf(data.tier);
        if (scrollList.OrNull() is { } list)
        {
            list.Source = this;
            list.Reload();
        }

        OnRefresh();
    }

    /// <summary>
    /// Tiers count from 1, so tier 2 reads styles[1]; with four styles, tier 5 and tier 0 both read
    /// styles[3].
    /// </summary>
    public Style StyleOf(int tier) => tier >= 1 && tier <= styles.Length ? styles[tier - 1] : styles[^1];

    public override void RefreshCellView()
    {
        OnRefresh();
        scrollList.OrNull()?.RefreshActiveCells();
    }

    public void OnRefresh()
    {
        if (tierData is not { } data)
            return;

        textTier.OrNull()?.Text = Localize.Format(TableKeys.LOC_Common_23, data.tier);
        textTier.OrNull()?.SetFontStyle(style.fontStyleType);
        imageTitle.OrNull()?.Color = style.colorTitle;
        imageBG.OrNull()?.Color = style.colorBG;
    }

    public int GetNumberOfCells() => tierData?.datas.Count ?? 0;

    public float GetCellViewSize(int index) => UIEventRankFrameSize;

    public ListCell? GetCellView(int index)
    {
        // Index is a place in the whole received ranking, not in this tier: after a first tier of
        // 3 entries, row 0 of the next has Index 3. An Index past the end of the ranking now held
        // gives no row.
        if (scrollList.OrNull() is not { } list || tierData is not { } data
            || Data.Game.Network?.RankingView?.Entries is not { } entries || data.datas[index].Index >= entries.Length)
            return null;

        var row = list.GetCell<UIEventRankFrame>(UIEventRankFrame.Template);
        row.OnEnter(entries[data.datas[index].Index]);
        return row;
    }

    private static SceneObject Build()
    {
        var frame = new UIEventRankTierFrame();
        var header = Kit.Stack(Kit.Caption().OnOneLine().Named("Tier").Bind(out frame.textTier))
            .Named("TierTitle").Padded(Insets.Symmetric(48, 6)).Sized(height: 92)
            .With(new Plate { Color = ParkPalette.Trim, Radius = 999, Lip = 8, Gloss = 12, BlocksPointer = false })
            .Bind(out frame.imageTitle)
            .CenteredOn(Align.Top, 0, -UIEventRankPanel.DefaultTierFrameSize / 2);
        var rows = new SceneObject("Rows").Add(new RecyclingList()).SceneObject
            .Filling(new Insets(Top: UIEventRankPanel.DefaultTierFrameSize))
            .Bind(out frame.scrollList);
        // The ground starts at 120 / 2 = 60, level with the banner's middle, so the banner
        // straddles its top edge.
        var ground = Kit.Node("TierGround")
            .Filling(new Insets(6, UIEventRankPanel.DefaultTierFrameSize / 2, 6, 6))
            .With(new Plate { Color = ParkPalette.Well, Radius = 48, Lip = 0, Gloss = 0, OutlineWidth = 0, BlocksPointer = false })
            .Bind(out frame.imageBG);
        return Kit.Node("RankTier", ground, rows, header).With(frame);
    }
}
