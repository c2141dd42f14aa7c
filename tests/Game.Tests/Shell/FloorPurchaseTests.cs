/*
 * Plays the purchase of a tower floor and checks what survives when the game is killed partway.
 * Payment is taken and saved first, while the floor's level comes only once the popups close, so a
 * restart in between must not lose the paid floor. Greeting stands in for the popups and lets a
 * test decide when each one closes.
 */
namespace Sugarloft.Game.Tests.Shell;

public class FloorPurchaseTests
{
    private const int Price = 50;

    /// <summary>
    /// The order matters: the test compares moments with &gt;=, so each one includes the steps of
    /// those before it.
    /// </summary>
    public enum Moment
    {
        InThePaymentFrame,
        WhileTheFloorPopupIsOpen,
        WhileTheCatPopupIsOpen,
        AfterThePopupsClosed,
    }

    [Theory]
    [InlineData(Moment.InThePaymentFrame)]
    [InlineData(Moment.WhileTheFloorPopupIsOpen)]
    [InlineData(Moment.WhileTheCatPopupIsOpen)]
    [InlineData(Moment.AfterThePopupsClosed)]
    public void A_game_killed_at_any_moment_of_a_purchase_keeps_either_the_money_or_the_floor(Moment moment)
    {
        using var player = InLobby.Start();
        var greeting = new Greeting();
        Services.Set<IFloorGreeting>(greeting);
        var floor = Data.User.Business!.BusinessDic.Values.First(data => !data.IsExists);
        // The starting balance of 150 is saved and given frames to reach the disk, so a kill in
        // the payment frame has a known state to fall back to.
        Data.User.Currency!.Soft.Set(new BigNum(Price * 3));
        Data.SaveData(0);
        player.Step(3);

        // What the build button does: pay, save soon, and say so.
        Data.User.Currency.Soft.Sub(new BigNum(Price));
        Data.SaveData(0);
        EventStateManager.Send(EventName.Business.Purchase, floor);
        Assert.False(floor.IsExists, "the level comes only when the popups close");

        // For the payment frame no step runs at all, so the save just asked for is not yet written
        // when the game restarts.
        if (moment >= Moment.WhileTheFloorPopupIsOpen)
            player.Step(10);

        if (moment >= Moment.WhileTheCatPopupIsOpen)
        {
            greeting.Close();
            player.Step(10);
            Assert.True(greeting.IsOpen, "the floor's cat is greeted next");
            Assert.False(floor.IsExists);
        }

        if (moment >= Moment.AfterThePopupsClosed)
        {
            // Closing the second popup builds the floor within the call, with no frame needed.
            greeting.Close();
            Assert.True(floor.IsExists);
            Assert.Equal(1, floor.Level);
            player.Step(10);
        }

        // Only the key is carried over, since the restarted game has to be asked for its own floor
        // data.
        var key = floor.key;
        player.Restart();
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState);
        var money = (BigNum)Data.User.Currency!.Soft;
        var built = Data.User.Business!.GetBusinessData(key)!.Level;
        // The two allowed outcomes are 150 with level 0 and 100 with level 1. The next assertion
        // pins down which one belongs to the moment.
        Assert.True((money == new BigNum(Price * 3) && built == 0) || (money == new BigNum(Price * 2) && built == 1), $"{money} with level {built}");
        Assert.Equal(moment == Moment.InThePaymentFrame ? 0 : 1, built);
    }

    [Fact]
    public void A_floor_opened_before_is_built_at_once_without_its_popups()
    {
        using var player = InLobby.Start();
        var greeting = new Greeting();
        Services.Set<IFloorGreeting>(greeting);
        var floor = Data.User.Business!.BusinessDic.Values.First(data => !data.IsExists);
        // Marks the floor as opened before, which makes the purchase skip the greeting and build
        // within the send.
        Data.User.Business.SetFirstOpen(floor.key);
        EventStateManager.Send(EventName.Business.Purchase, floor);
        Assert.False(greeting.IsOpen);
        Assert.Equal(1, floor.Level);
    }

    [Fact]
    public void A_floor_built_without_its_cat_brings_the_cat_once()
    {
        using var player = InLobby.Start();
        var floor = Data.User.Business!.BusinessDic.Values.First(data => !data.IsExists && data.TableDefaultCard is not null);
        var cat = floor.TableDefaultCard!.Key;
        Assert.False(Data.User.Card!.GetCardData(cat) is { Level: > 0 });

        // Sent twice on purpose: the floor gains a level each time and ends at 2, but the card
        // stays at level 1 with a count of 1.
        EventStateManager.Send(EventName.Business.PurchaseComplete, floor);
        EventStateManager.Send(EventName.Business.PurchaseComplete, floor);

        var card = Data.User.Card.GetCardData(cat)!;
        Assert.Equal((1, 1), (card.Level, card.Count));
        Assert.Equal(2, floor.Level);
    }

    private sealed class Greeting : IFloorGreeting
    {
        /// <summary>
        /// Holds the callback of the popup being shown; null means none is open. Both kinds of
        /// popup share it.
        /// </summary>
        private Action? onClosed;

        public bool IsOpen => onClosed is not null;

        public void ShowNewBusiness(BusinessData businessData, Action onClosed) => this.onClosed = onClosed;

        public void ShowNewCard(CardData cardData, Action onClosed) => this.onClosed = onClosed;

        /// <summary>
        /// The callback is taken out of the field before it runs, so it can lead to another popup
        /// that stores its own. Closing when nothing is open does nothing.
        /// </summary>
        public void Close() => Callback.Take(ref onClosed)?.Invoke();
    }
}
