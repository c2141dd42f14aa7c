/*
 * Shows reward tiles and target markers on a bare HUD stage and reads back what they display. A
 * tile is built through hud.Show and filled by OnEnter with a reward, which decides the face it
 * shows; hud.Run steps the frames, taps and reads the texts. The last two tests spawn markers from
 * the pool and compare their place with that of a target, in viewport coordinates.
 */
namespace Sugarloft.Game.Tests;

public sealed class RewardCardTests : IDisposable
{
    private readonly HudScreen hud = new();

    /// <summary>
    /// xUnit creates the class anew for every test case, so each case gets its own HUD and gives it
    /// back here.
    /// </summary>
    public void Dispose() => hud.Dispose();

    /// <summary>
    /// One row for each kind of reward: the table key and amount, the face that must show, the name
    /// and the amount text. Large amounts are shortened, so 4820 reads 4.82a.
    /// </summary>
    [Theory]
    [InlineData(TableKeys.Reward_Gem, 15, nameof(UICurrencyCard), "Gems", "x 15")]
    [InlineData(TableKeys.Reward_Gold, 4820, nameof(UICurrencyCard), "Gold", "x 4.82a")]
    [InlineData(TableKeys.Reward_Card_3_0, 1, nameof(UICardSelf), "Truffle", "x 1")]
    [InlineData(TableKeys.Reward_Gacha_Epic_1, 1, nameof(UIGachaCard), "Special box", "x 1")]
    [InlineData(TableKeys.Reward_Property_AdTicket_1_All, 1, nameof(UIPropertyCard), "Advert ticket slots", "x 1")]
    public void A_large_tile_shows_the_face_of_its_rewards_kind(string key, int amount, string face, string name, string shown)
    {
        var card = hud.Show(() => UIRewardCard.Build()).Get<UIRewardCard>()!;
        card.OnEnter(RewardData.Create(key, amount), isActiveAmount: true);
        // The list holds every active child, so a second face left on beside the right one fails
        // too.
        Assert.Equal([face], card.SceneObject.Subtree().First(each => each.Name == "Faces").Children.Where(child => child.IsActive).Select(child => child.Name));
        Assert.Contains(name, hud.Run.Read("RewardCard"));
        Assert.Equal(shown, card.textAmount!.Text);
    }

    /// <summary>
    /// The switch to the small portrait lies somewhere between a width of 188 and one of 236; the
    /// rows check both sides of it.
    /// </summary>
    [Theory]
    [InlineData(400, "Portrait_3_0")]
    [InlineData(236, "Portrait_3_0")]
    [InlineData(188, "PortraitSmall_3_0")]
    public void A_cats_portrait_fills_more_of_its_tile_than_an_icon_and_a_narrow_tile_shows_its_head(float width, string sprite)
    {
        var card = hud.Show(() => UIRewardCard.Build(width)).Get<UIRewardCard>()!;
        card.OnEnter(RewardData.Create(TableKeys.Reward_Card_3_0, 1), isActiveAmount: true);
        // Let a frame pass before the sizes are compared below.
        hud.Run.Step();
        var portrait = card.Card!.imageUnit!;
        Assert.Equal(sprite, portrait.Sprite?.Name);
        Assert.True(portrait.CanvasRect.Size.X > card.CurrencyCard!.imageIcon!.CanvasRect.Size.X, "the cat is drawn larger than a coin");
        Assert.Contains("Truffle", hud.Run.Read("RewardCard"));
    }

    [Fact]
    public void A_tile_with_a_count_reads_the_amount_in_its_corner()
    {
        var card = hud.Show(() => UIRewardCardWithCount.Build()).Get<UIRewardCardWithCount>()!;
        card.OnEnter(RewardData.Create(TableKeys.Reward_Gem, 100), isActiveAmount: true);
        // The tile has two texts for one amount: the usual one with a small x and the corner count
        // with a capital X.
        Assert.Equal(("x 100", "X 100"), (card.textAmount!.Text, card.TextCount!.Text));
        Assert.True(card.CurrencyCard!.SceneObject.IsActive);
    }

    [Fact]
    public void A_range_shows_its_least_and_more_when_the_amount_is_not_drawn_yet()
    {
        var card = hud.Show(() => UIRewardCard.Build()).Get<UIRewardCard>()!;
        // The reward runs from 20 to 40. With the amount not active, the tile shows the lower end
        // and a plus.
        card.OnEnter(RewardData.Create(TableKeys.Reward_Fish, 20, 40), isActiveAmount: false);
        Assert.Equal("x 20+", card.textAmount!.Text);
    }

    [Fact]
    public void A_tap_on_a_tile_runs_its_owners_action()
    {
        var card = hud.Show(() => UIRewardCard.Build()).Get<UIRewardCard>()!;
        card.OnEnter(RewardData.Create(TableKeys.Reward_Heart, 5), isActiveAmount: true);
        card.SetClickCallback(UIBaseRewardCard.ShowName);
        hud.Run.Tap("RewardCard").Wait(0.3);
        Assert.Equal("Hearts", hud.Run.Read("UIToolTipText"));
    }

    [Fact]
    public void A_small_tile_shows_an_owned_cat_unless_it_is_kept_secret()
    {
        var small = hud.Show(() => UIRewardSmallCard.Build()).Get<UIRewardSmallCard>()!;
        small.OnEnter(RewardData.Create(TableKeys.Reward_Gem, 30), isActiveAmount: true);
        Assert.Equal((SpriteName.Gem, true, false, "x 30"), (small.imageIcon!.Sprite?.Name, small.goNomalReward!.IsActive, small.card!.SceneObject.IsActive, small.textAmount!.Text));

        // The same tile is entered again, so the parts of the gem reward have to go off as the cat
        // comes on, and the amount with them.
        small.OnEnter(RewardData.Create(TableKeys.Reward_Card_3_0, 1), isActiveAmount: false);
        Assert.Equal((false, true, false), (small.goNomalReward.IsActive, small.card.SceneObject.IsActive, small.goAmount!.IsActive));

        // The cat sits on the colour of its grade, and the tile under it still takes the tap.
        Assert.Equal(CardLooks.Frame(Data.User.Card!.GetBaseCardData(TableKeys.Card_3_0)!), small.card.imageBG?.Color);
        // The callback belongs to the tile while the cat is drawn over it, so this fails if the
        // cat's picture swallows the tap.
        var tapped = false;
        small.SetClickCallback(_ => tapped = true);
        hud.Run.Step();
        hud.Run.Tap("RewardSmallCard").Wait(0.2);
        Assert.True(tapped);
        // Turns the tile back to its plain side without entering it again, so the cat no longer
        // shows.
        small.SetCardUnknown();
        Assert.Equal((true, false), (small.goNomalReward.IsActive, small.card.SceneObject.IsActive));
    }

    /// <summary>
    /// Viewport x runs from 0 at the left edge to 1 at the right. A target 0.04 outside still
    /// counts as on screen and the marker sits right on it; at 0.06 it counts as gone and the
    /// marker is held at 0.1. On the right it is held at 0.9.
    /// </summary>
    [Theory]
    [InlineData(-0.04f, true, -0.04f)]
    [InlineData(-0.06f, false, 0.1f)]
    [InlineData(1.2f, false, 0.9f)]
    public void A_marker_follows_its_target_on_screen_and_keeps_to_the_edge_when_it_is_not(float x, bool onScreen, float shownAt)
    {
        var target = new SceneObject("Target", hud.Stage) { Position = CameraManager.UIWorldPoint(new Vector3(x, 0.5f, 0)) };
        var marker = PoolManager.UIPool!.Spawn<UIIndicator>(UIIndicator.TemplateName, hud.Stage)!.Show(target, DimensionType.UI);
        // The marker is checked only after a frame has passed with its target in place.
        hud.Run.Step();
        Assert.Equal(onScreen, marker.IsTargetOnScreen);
        Assert.Equal(shownAt, CameraManager.UIViewportPoint(marker.SceneObject.Position).X, 3);
    }

    [Fact]
    public void A_marker_with_a_height_range_of_one_value_runs_along_that_line()
    {
        var target = new SceneObject("Target", hud.Stage) { Position = CameraManager.UIWorldPoint(new Vector3(0.3f, -0.5f, 0)) };
        var marker = PoolManager.UIPool!.Spawn<UIIndicator>(UIIndicator.TemplateName, hud.Stage)!
            .Show(target, DimensionType.UI).SetOutHeightMinMax(0.13f, 0.13f).SetInActive(false);
        hud.Run.Step();
        Assert.Equal(new Vector2(0.3f, 0.13f), CameraManager.UIViewportPoint(marker.SceneObject.Position).AsVector2());
        Assert.True(marker.image!.Enabled);

        // Brings the target into view, which switches off the image alone; Hide then deactivates
        // the marker's object.
        target.Position = Vector3.Zero;
        hud.Run.Step();
        Assert.False(marker.image.Enabled);
        marker.Hide();
        Assert.False(marker.goThis.IsActive);
    }
}
