/*
 * Sends reward icons across a test screen and counts where and when they land. The callbacks given
 * to Effect.Sequence write into a list or a counter, and the run is then advanced long enough for
 * the flights to end. What matters is the order: a landing is reported for each icon, completion
 * once, right after the first.
 */
namespace Sugarloft.Game.Tests;

public sealed class FlyToTests : IDisposable
{
    private readonly HudScreen hud = new();

    public void Dispose() => hud.Dispose();

    /// <summary>
    /// 500 is cut to twelve icons, while 3 stays below the limit and sends one for each.
    /// </summary>
    [Theory]
    [InlineData(500, 12)]
    [InlineData(3, 3)]
    public void A_reward_sends_at_most_twelve_coins_and_completes_when_the_first_lands(int amount, int icons)
    {
        var anchor = hud.Bar.currencyGold.OffsetIcon!;
        List<string> heard = [];
        Effect.Sequence.PlayReward(
            TableKeys.Reward_Gold, amount, Vector3.Zero,
            target => heard.Add(target == anchor ? "landed" : "elsewhere"), () => heard.Add("complete"));

        hud.Run.Wait(3);
        Assert.Equal(icons, heard.Count(each => each == "landed"));
        // Completion comes second, ahead of the remaining landings, so callers must not take it to
        // mean that all icons are down.
        Assert.Equal(["landed", "complete"], heard.Take(2));
        Assert.Single(heard, each => each == "complete");
    }

    [Fact]
    public void The_truck_sends_ten_coins_that_land_on_the_gold_counter()
    {
        var landed = 0;
        Effect.Sequence.PlayCurrency(TableKeys.Currency_Gold, 10, new Vector3(0, -600, 0), hud.Root.UIEffectSequnceRoot, _ => landed++, null);
        hud.Run.Wait(0.1);
        // Collected a tenth of a second in, before the icons have landed.
        var flying = hud.Root.UIEffectSequnceRoot!.GetAllInChildren<SequenceImage>();
        Assert.All(flying, image => Assert.Equal(SpriteName.Gold, image.image!.Sprite?.Name));
        hud.Run.Wait(3);
        Assert.Equal(10, landed);
    }

    [Fact]
    public void A_reward_that_is_not_a_currency_flies_nowhere_and_never_completes()
    {
        var heard = 0;
        Effect.Sequence.PlayReward(TableKeys.Reward_Card_3_0, 1, Vector3.Zero, _ => heard++, () => heard++);
        hud.Run.Wait(2);
        Assert.Equal(0, heard);
        // With no counter to fly to, the lookup falls back to the effect's own object.
        Assert.Same(Effect.Instance.SceneObject, Effect.Sequence.GetTransformFromRewardKey(TableKeys.Reward_Card_3_0));
    }

    [Fact]
    public void A_landing_makes_the_counter_jump_back_to_its_size()
    {
        var anchor = hud.Bar.currencyGem.OffsetIcon!;
        Effect.Sequence.PlayReward(TableKeys.Reward_Gem, 1, Vector3.Zero);
        // The jump is brief, so the test waits for the first frame with another scale and then
        // allows 0.2 seconds for the return.
        hud.Run.WaitUntil(() => anchor.LocalScale != Vector3.One, 3);
        hud.Run.Wait(0.2);
        Assert.Equal(Vector3.One, anchor.LocalScale);
    }
}
