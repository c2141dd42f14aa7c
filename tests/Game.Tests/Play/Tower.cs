using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

/// <summary>
/// What a player does in the tower, each through the pointer: the things to tap are found as the player would find them
/// on the screen, by the floor they stand on.
/// </summary>
internal sealed class Tower(Player player, ITestOutputHelper? log = null)
{
    public static readonly string[] Answers = ["Confirm", "OK", "Claim", "TapArea"];

    public Player Player => player;

    public static BigNum Gold => Data.User.Currency!.Soft;

    public static BigNum Gems => Data.User.Currency!.Hard;

    public static BigNum Fish => Data.User.Currency!.Fish;

    public static List<BaseUISubState> Popups => [.. UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<BaseUISubState>()];

    public static T? Popup<T>() where T : BaseUISubState => Popups.OfType<T>().LastOrDefault();

    public static BusinessData Floor(string key) => Data.User.Business!.GetBusinessData(key)!;

    public static CardData Card(string key) => Data.User.Card!.GetCardData(key)!;

    public static UIBusiness Overlay(string key) => (UIBusiness)BusinessManager.Instance.GetUIBusiness(key)!;

    /// <summary>Quits with the record saved and starts again after the time away, back in the tower once it answers.</summary>
    public static void Reopen(Player player, double secondsAway = 0)
    {
        Data.SaveForceData();
        player.Restart(secondsAway);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.goLockScreen.IsActive, 60);
        player.Wait(1);
        player.WatchUnlocks();
    }

    /// <summary>Taps the floor itself, which orders a round of its work.</summary>
    public Tower Work(string key, double seconds)
    {
        player.Tap($"{key}/Building").Wait(seconds);
        return this;
    }

    /// <summary>One round of the whole loop by hand: bake, carry down, drive out.</summary>
    public Tower Round(string floor)
    {
        Work(floor, 3.5).Work(TableKeys.Business_Depository, 8).Work(TableKeys.Business_Transport, 9);
        return this;
    }

    /// <summary>Plays the loop by hand until the purse holds that much gold.</summary>
    public Tower EarnAtLeast(string floor, int gold, int rounds = 40)
    {
        for (var round = 0; Gold < new BigNum(gold); round++)
        {
            Assert.True(round < rounds, $"{rounds} rounds of work earned only {Gold} gold");
            Round(floor);
        }

        return this;
    }

    /// <summary>Closes the popups that wait for it, topmost first.</summary>
    public Tower Close(int most = 5)
    {
        for (var i = 0; i < most && Popups.Count > 0 && player.CanTap("Close"); i++)
            player.Tap("Close").Wait(1);
        return this;
    }

    public Tower TapOn(string key, Func<UIBusiness, SceneObject?> part, double seconds = 1)
    {
        var target = part(Overlay(key)) ?? throw new InvalidOperationException($"{key} shows no such button.");
        player.Tap(target).Wait(seconds);
        return this;
    }

    public Tower Tap(string target, double seconds = 1)
    {
        player.Tap(target).Wait(seconds);
        return this;
    }

    /// <summary>Answers whatever the game has put up, the way a player hurries through greetings and rewards.</summary>
    public Tower Through(int most = 20)
    {
        for (var i = 0; i < most && Answers.FirstOrDefault(player.CanTap) is { } answer; i++)
        {
            log?.WriteLine($"  answers {answer} on {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
            player.Tap(answer).Wait(1.2);
        }

        return this;
    }

    public void Say(string what)
    {
        log?.WriteLine($"{what}: gold {Gold} gems {Gems} fish {Fish}; {string.Join(", ", Popups.Select(each => each.GetType().Name))}");
        var buttons = Sight.Everything.Where(each => each.Get<ButtonEx>() is not null && Sight.IsVisible(each) && player.CanTap(each.Name))
            .Select(each => each.Name + "[" + string.Join(" ", Sight.Labels.Where(label => label.SceneObject.IsUnder(each)).Select(label => label.ShownText)) + "]");
        log?.WriteLine("    " + string.Join(", ", buttons.Distinct()));
    }
}
