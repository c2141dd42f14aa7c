/*
 * Checks how the event ranking board turns a held ranking into tier groups and rows on screen. A
 * test starts a player in the tower, puts a ranking in place through Boards, and then calls Show,
 * which groups the entries in a model, enters the panel with it and steps the player. The held
 * ranking is shared state, so a test that changes it afterwards has to enter the panel again, and
 * regroup the model if the groups are to change.
 */
namespace Sugarloft.Game.Tests.Popups;

public class UIEventRankPanelTests
{
    /// <summary>
    /// Twelve entries fill places 1 to 12, so tier 4 gets its full seven places (4 to 10), while
    /// tier 5 gets only 11 and 12 although it reaches to 25.
    /// </summary>
    [Fact]
    public void The_board_is_grouped_by_the_tier_of_each_entrys_place_and_each_group_is_as_tall_as_its_rows()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(12, mine: 1);
        var (model, panel) = Show(player);

        // The event's tiers: 1 for place 1, 2 for 2, 3 for 3, 4 for 4 to 10, 5 for 11 to 25.
        Assert.Equal([(1, 1), (2, 1), (3, 1), (4, 7), (5, 2)], Boards.Groups(model));
        // A cell is a 120 header plus 230 for a row, so the seven rows of tier 4 give 120 + 1610 =
        // 1730. A change to either size in the layout has to be matched here.
        Assert.Equal([120f + 230, 120 + 230, 120 + 230, 120 + (7 * 230), 120 + (2 * 230)],
            Enumerable.Range(0, 5).Select(panel.GetCellViewSize));
        // Index counts from zero, so places 4 to 10 appear as 3 to 9.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9], ((UIEventPopupModel.CellTierData)model.RankCellDataList[3]).datas.Select(row => row.Index));
    }

    /// <summary>
    /// With only tiers 2 and 3 kept and six entries held, place 1 has no group, place 2 forms tier
    /// 2, and places 3 to 6 make the four rows of tier 3.
    /// </summary>
    [Fact]
    public void Entries_before_the_first_tier_are_left_out_and_entries_past_the_last_join_the_last_group()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.KeepTiers(2, 3);
        Boards.Hold(6, mine: 1);
        var (model, _) = Show(player);

        Assert.Equal([(2, 1), (3, 4)], Boards.Groups(model));
        Assert.Equal(1, ((UIEventPopupModel.CellTierData)model.RankCellDataList[0]).datas[0].Index);
    }

    [Fact]
    public void Rows_show_the_place_the_name_as_typed_and_the_score_in_letter_units()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.KeepTiers(1);
        var entries = Boards.Hold(3, mine: 40, name: rank => rank == 2 ? "<color=red>Mochi</color>" : $"Cat {rank}");
        // The score is changed on the returned entry before Show, so the row reads the held entry
        // itself. 1,234,567 is 1.23 million, and the unit letter moves on once per thousand: a for
        // thousands, b for millions.
        entries[0].Score = 1_234_567;
        var (_, panel) = Show(player);

        var rows = Rows(panel);
        Assert.Equal(["1", "2", "3"], rows.Select(row => row.textRank!.Text));
        Assert.Equal("1.23b", rows[0].textScore!.Text);
        Assert.Equal("4.98a", rows[1].textScore!.Text);
        Assert.Equal("<color=red>Mochi</color>", rows[1].textName!.Text);
        Assert.True(rows[1].textName!.Plain, "a player's name is drawn as written, its tags never read");
        Assert.NotNull(rows[0].imageCurrency!.Sprite);
    }

    /// <summary>
    /// Place 40 lies outside the three held entries, so the own line can't be taken from a row and
    /// has to come from the player's own ranking data.
    /// </summary>
    [Fact]
    public void The_own_line_shows_the_summary_name_off_the_page_and_stays_empty_without_a_summary()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(3, mine: 40);
        var (model, panel) = Show(player);

        var mine = panel.UIMyRankElement!;
        Assert.Equal(("40", "Whiskers", "77"), (mine.textRank!.Text, mine.textName!.Text, mine.textScore!.Text));
        Assert.True(mine.textName.Plain);
        Assert.False(panel.goLoading!.IsActiveInTree);

        // Holding a board without a name and entering again is enough to clear the text; the model
        // isn't regrouped, since the own line doesn't depend on the groups.
        Boards.Hold(3, mine: 40, myName: null);
        panel.OnEnter(model);
        Assert.Equal("", mine.textName.Text);
    }

    /// <summary>
    /// The board is shown first on purpose: rows left over from an earlier entry would otherwise go
    /// unnoticed.
    /// </summary>
    [Fact]
    public void Without_a_valid_ranking_the_panel_shows_its_loading_mark_and_no_rows_even_after_a_board_was_shown()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(5, mine: 2);
        var (model, panel) = Show(player);
        Assert.NotEmpty(Rows(panel));

        // A new event drops the held board.
        Data.Game.Network!.OnResetEvent();
        // Regrouping after the reset empties the model's list, and only the following OnEnter
        // brings the panel in line with it.
        model.OnRefreshRankCellData();
        panel.OnEnter(model);
        player.Step(2);

        Assert.Empty(model.RankCellDataList);
        Assert.Empty(Rows(panel));
        Assert.True(panel.goLoading!.IsActiveInTree);
        Assert.False(panel.UIMyRankElement!.SceneObject.IsActiveInTree);
    }

    /// <summary>
    /// Both lists matter here, because one tier group can hold hundreds of rows. The count covers
    /// row frames in the whole scene, so rows made but out of sight would push it over 12.
    /// </summary>
    [Fact]
    public void A_long_board_makes_rows_only_for_the_places_in_sight()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(300, mine: 150);
        var (_, panel) = Show(player);
        panel.scrollList!.JumpTo(6);
        player.Step(3);

        var made = Sight.Everything.Count(each => each.Get<UIEventRankFrame>() is not null);
        Assert.InRange(made, 1, 12);
        // A row past place 51 proves that the jump moved the view, so the low count isn't just
        // that of the top of the board.
        Assert.Contains(Rows(panel), row => row.rankEntry!.Rank > 51);
    }

    /// <summary>
    /// Tiers count from 1 and styles from 0, so tier 1 takes styles[0]. Numbers past the end and
    /// -1, the tier of a place that has none, both fall to the last style.
    /// </summary>
    [Fact]
    public void A_tier_without_a_style_of_its_own_takes_the_last()
    {
        using var player = Boards.InTowerDuringEvent();
        Boards.Hold(12, mine: 1);
        var (_, panel) = Show(player);
        var frame = panel.scrollList!.ActiveCells.OfType<UIEventRankTierFrame>().First();

        Assert.Equal(frame.styles[0], frame.StyleOf(1));
        Assert.Equal(frame.styles[^1], frame.StyleOf(frame.styles.Length + 3));
        Assert.Equal(frame.styles[^1], frame.StyleOf(-1));
        Assert.Equal(frame.styles[0].colorTitle, frame.imageTitle!.Color);
    }

    /// <summary>The panel in a park frame on the screen, entered with a model grouped from the held board.</summary>
    private static (UIEventPopupModel Model, UIEventRankPanel Panel) Show(Player player)
    {
        var model = new UIEventPopupModel();
        UIEventRankPanel panel = null!;
        // The build callback assigns panel through its out parameter, so panel is null until
        // Templates.Build has run.
        Templates.Build(() => Kit.Screen("Board", 50, Kit.Modal(Kit.ParkFrame(null, null, UIEventRankPanel.Build(out panel)))));
        model.OnRefreshRankCellData();
        panel.OnEnter(model);
        player.Step(2);
        return (model, panel);
    }

    /// <summary>
    /// Collects rows from the active cells of the outer tier list and of each tier's inner list, so
    /// places scrolled out of sight are missing from the result.
    /// </summary>
    private static List<UIEventRankElement> Rows(UIEventRankPanel panel) =>
    [
        .. panel.scrollList!.ActiveCells.OfType<UIEventRankTierFrame>()
            .SelectMany(frame => frame.scrollList!.ActiveCells.OfType<UIEventRankFrame>())
            .Select(row => row.element!),
    ];
}
