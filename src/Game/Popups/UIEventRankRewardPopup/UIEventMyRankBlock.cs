/*
 * Switches between two children stacked in one place: the player's row and a loading mark. Build
 * binds both and the labels into the block, and OnRefreshMyRank picks one from the ranking held at
 * that moment. It requests nothing itself, so whoever loads a ranking has to call it again
 * afterwards for the mark to give way.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// The player's place, tier and name in the rank prize popups, or the loading mark while no valid ranking is held.
/// Both popups show the same block.
/// </summary>
public sealed class UIEventMyRankBlock : Component
{
    public SceneObject? goRank;
    public Label? textMyRank;
    public Label? textMyTier;
    public Label? textMyName;
    public SceneObject? goLoading;

    public void OnRefreshMyRank()
    {
        var network = Data.Game.Network;
        // A null network also fails this pattern, so past the return below network is set; the
        // rank read there further relies on IsRankingValid meaning that a player rank is held.
        var valid = network is { IsRankingValid: true };
        goLoading.OrNull()?.SetActive(!valid);
        goRank.OrNull()?.SetActive(valid);
        if (!valid)
            return;

        var rank = network!.RankingView!.PlayerRank!.Rank;
        textMyRank.OrNull()?.Text = rank.ToString(CultureInfo.InvariantCulture);
        // The tier is worked out from the place on each refresh, and shows as -1 when there is no
        // event rank record.
        textMyTier.OrNull()?.Text = Localize.Format(TableKeys.LOC_Common_23, Data.User.EventRank?.GetTier(rank) ?? -1);
        textMyName.OrNull()?.Text = network.PlayerSummary?.UserName ?? "";
    }

    public static SceneObject Build(out UIEventMyRankBlock block)
    {
        block = new UIEventMyRankBlock();
        var badge = Kit.Stack(Kit.Heading().OnOneLine().Named("MyRank").Bind(out block.textMyRank))
            .Named("Place").Sized(120, 120)
            .With(new Plate { Color = Palette.White, Radius = 999, Lip = 6, Gloss = 0, BlocksPointer = false });
        var words = Kit.Column(
                Kit.Note(TableKeys.LOC_Popup_Rank_Mine).OnOneLine().Aligned(Align.Left),
                Kit.Text().OnOneLine().Named("MyName").Set<Label>(label => label.Plain = true).Aligned(Align.Left)
                    .Bind(out block.textMyName))
            .Spaced(2).Flex().Aligned(Align.Left);
        var tier = Kit.Pill(ParkPalette.Ribbon, Kit.SmallCaption().OnOneLine().Named("MyTier").Bind(out block.textMyTier));
        // The badge, name and tier share this row, so hiding goRank hides all three, along with
        // any text left from an earlier ranking.
        var rank = Kit.Row(badge, words, tier).Named("Rank").Spaced(24).Aligned(Align.Left).Filling(new Insets(26, 0, 26, 0))
            .Bind(out block.goRank);
        return Kit.Stack(
                rank,
                Kit.LoadingMark(TableKeys.LOC_Popup_Rank_Loading, 72).Bind(out block.goLoading))
            .Named("MyRankBlock").Sized(height: 170)
            .With(new Plate { Color = ParkPalette.Ticket, Radius = 44, Lip = 8, Gloss = 0, BlocksPointer = false })
            .With(block);
    }
}
