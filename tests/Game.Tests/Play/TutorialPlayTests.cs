using Sugarloft.Game.Tests.Popups.Offers;
using Sugarloft.Game.Tests.Shell;
using Sugarloft.Server;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

/// <summary>
/// A new player who does only what the guide cat shows and says: through the first three streets, the shop and the crew,
/// then the lab, the park's way in, the park itself and the way in again in the week after. The same player pressing the
/// back key at every step, or quitting at every step and coming back, is never left waiting for a step that cannot come.
/// </summary>
public sealed class TutorialPlayTests(ITestOutputHelper output)
{
    private static readonly TutorialType[] FirstStreets =
        [TutorialType.Area_Scenario_1_1, TutorialType.Area_Scenario_1_2, TutorialType.Area_Scenario_1_3, TutorialType.Shop_Scenario, TutorialType.Card_Scenario];

    private static bool Done(TutorialType type) => Data.User.Tutorial!.IsComplete(type);

    private static bool Idle => TutorialGuide.Running is null && Data.Game.Cach?.isPlayTutorial != true;

    [Fact]
    public void A_new_player_follows_the_guide_through_the_first_three_streets_the_shop_and_the_crew()
    {
        using var player = InLobby.Start(followTutorials: true);
        var boxOpened = false;
        PlayTheFirstStreets(player, new TutorialGuide(player, output.WriteLine), step =>
        {
            // She welcomes the new friend only once the free box has burst open and shown who it is.
            if (step != "Tutorial_Shop_Scenario_1_6")
                return;
            var line = TutorialGuide.View!.dialogue!.SceneObject;
            player.Wait(1);
            var box = UIManager.UIPopupRoot!.GetInChildren<UIRewardBoxPopupView>();
            Assert.True(box is { canAppear: false }, "the drawn box waits to be opened");
            Assert.False(line.IsActiveInTree, "her line waits for the box");
            player.Tap("TapArea").Wait(2);
            Assert.True(box.canAppear && line.IsActiveInTree, "her line comes as the box opens");
            boxOpened = true;
        });

        Assert.True(boxOpened, "the free box was drawn");
        Assert.All(FirstStreets, type => Assert.True(Done(type), $"{type} is finished"));
        Assert.False(Data.IsLockSave, "saving goes on once the guide is done");
        Assert.True(Tower.Floor(TableKeys.Business_Caramelpudding).IsAutomate, "Custard runs the third street's pudding shop");
        Assert.True(Tower.Card(TableKeys.Card_6_1).Level >= 2, "Custard was trained on the way");
        new Tower(player, output).Close();
        Assert.True(player.CanTap("Tab_Shop") && player.CanTap("Tab_Crew"), "the tab bar is back for good");
    }

    [Fact]
    public void The_back_key_at_every_step_never_leaves_the_guide_waiting()
    {
        using var player = InLobby.Start(followTutorials: true);
        var pressed = new List<string>();
        var guide = new TutorialGuide(player, output.WriteLine);
        PlayTheFirstStreets(player, guide, step =>
        {
            pressed.Add(step);
            player.Back().Wait(0.6);
        });

        Assert.All(FirstStreets, type => Assert.True(Done(type), $"{type} is finished"));
        Assert.True(pressed.Count >= 60, $"the back key was pressed at {pressed.Count} steps");
    }

    [Fact]
    public void Quitting_at_every_step_and_coming_back_never_leaves_the_guide_waiting()
    {
        using var player = InLobby.Start(followTutorials: true);
        var quit = new HashSet<string>();
        var guide = new TutorialGuide(player, output.WriteLine);
        PlayTheFirstStreets(player, guide, step =>
        {
            // Once at each step; a group begun again walks through the steps before it without quitting there.
            if (!quit.Add(step))
                return;
            output.WriteLine($"  quits at {step}");
            ComeBack(player);
        });

        Assert.All(FirstStreets, type => Assert.True(Done(type), $"{type} is finished"));
        Assert.True(quit.Count >= 60, $"the player quit at {quit.Count} steps");
    }

    [Fact]
    public void The_park_its_way_in_the_lab_and_next_weeks_way_in_are_each_shown_once_open()
    {
        var steps = PlayTheParkAndTheLab();
        Assert.Contains("Tutorial_EventEnter_1_5", steps);
    }

    [Fact]
    public void The_back_key_at_every_step_of_the_park_the_lab_and_next_weeks_way_in_never_leaves_the_guide_waiting()
    {
        var pressed = PlayTheParkAndTheLab((player, _, _) => player.Back().Wait(0.6));
        Assert.True(pressed.Count >= 12, $"the back key was pressed at {pressed.Count} steps");
    }

    [Fact]
    public void Quitting_at_every_step_of_the_park_the_lab_and_next_weeks_way_in_never_leaves_the_guide_waiting()
    {
        var quit = new HashSet<string>();
        PlayTheParkAndTheLab((player, server, step) =>
        {
            if (!quit.Add(step))
                return;
            output.WriteLine($"  quits at {step}");
            Return(player, server);
        });
        Assert.True(quit.Count >= 12, $"the player quit at {quit.Count} steps");
    }

    /// <summary>
    /// Back in a tower whose park is open: the way in, the park's own guide, the lab once back in the tower, and a week on
    /// the way in again, in short. Gives the steps that showed, in order.
    /// </summary>
    private List<string> PlayTheParkAndTheLab(Action<Player, LocalServer, string>? onStep = null)
    {
        using var serverData = new TempFolder();
        var server = StartServer(serverData.Path);
        try
        {
            using var player = Offers.ReturnedToTower();
            foreach (var type in (TutorialType[])[TutorialType.Lab_Scenario, TutorialType.EventEnter, TutorialType.Event])
                Data.User.Tutorial!.ResetTutorial(type);
            Data.SaveForceData();
            var guide = new TutorialGuide(player, output.WriteLine);
            var steps = new List<string>();
            void Step(string step)
            {
                steps.Add(step);
                onStep?.Invoke(player, server, step);
            }

            // The guide leads in, asking for a name on the way, and on into the park's own.
            Return(player, server);
            guide.FollowUntil(() => Done(TutorialType.EventEnter), onStep: Step);
            Assert.True(Done(TutorialType.EventEnterRepeat), "the first way in counts for this week's too");
            guide.FollowUntil(() => Done(TutorialType.Event) && Idle, onStep: Step);
            Assert.IsType<UIEventRunState>(UIStateManager.Instance.GetCurState());

            // Back in the tower the lab is shown.
            var tower = new Tower(player, output);
            tower.Tap("EventExit").Through();
            player.WaitUntil(() => UIStateManager.Instance.GetCurState() is UILobbyRunState && !UIManager.Instance.goLockScreen.IsActive, 60);
            guide.FollowUntil(() => Done(TutorialType.Lab_Scenario) && Idle, onStep: Step);

            // A week on, last week's prizes wait behind the park's button; once they are taken the new park is the player's,
            // and the next time the tower opens its way in is shown again.
            Return(player, server, secondsAway: 7 * 86400);
            for (var tries = 0; tries < 10 && Done(TutorialType.EventEnterRepeat); tries++)
            {
                if (player.CanTap("Event"))
                    tower.Tap("Event", 2);
                tower.Through().Close();
            }

            Assert.False(Done(TutorialType.EventEnterRepeat), "a new park has a way in of its own");
            Return(player, server);
            guide.FollowUntil(() => Done(TutorialType.EventEnterRepeat) && Idle, onStep: Step);
            Assert.All(Enum.GetValues<TutorialType>().Where(type => type != TutorialType.None), type => Assert.True(Done(type), $"{type} is finished"));
            foreach (var type in (TutorialType[])[TutorialType.EventEnter, TutorialType.Event, TutorialType.Lab_Scenario, TutorialType.EventEnterRepeat])
                Assert.Contains(steps, step => step.StartsWith($"Tutorial_{type}_", StringComparison.Ordinal));
            return steps;
        }
        finally
        {
            StopServer(server);
        }
    }

    /// <summary>Areas 1 to 3 with their guides, the areas' own jobs done in between as a player does them.</summary>
    private void PlayTheFirstStreets(Player player, TutorialGuide guide, Action<string>? onStep = null)
    {
        var tower = new Tower(player, output);
        guide.FollowUntil(() => Done(TutorialType.Area_Scenario_1_1) && Idle, onStep: onStep);
        tower.PlayArea();
        tower.NextArea(2);
        guide.FollowUntil(() => Done(TutorialType.Area_Scenario_1_2) && Idle, onStep: onStep);
        tower.PlayArea();
        tower.NextArea(3);
        guide.FollowUntil(() => FirstStreets.All(Done) && Idle, onStep: onStep);
    }

    // Started and stopped off the game's thread, whose awaited continuations wait for its frames.
    private static LocalServer StartServer(string folder) =>
        Task.Run(() => LocalServer.StartAsync(new LocalServerOptions(folder))).GetAwaiter().GetResult();

    private static void StopServer(LocalServer server) => Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    /// <summary>Comes back, and signs in to the local server as a game started with one does.</summary>
    private static void Return(Player player, LocalServer server, double secondsAway = 0)
    {
        ComeBack(player, secondsAway);
        NetworkServerData.Data.NetworkAPIServerURL = server.Address.AbsoluteUri.TrimEnd('/');
        NetworkServerData.Data.NetworkPatchServerURL = server.PatchAddress.AbsoluteUri;
        NetworkManager.Instance.Initialize();
        GlobalData.Data.IsNetwork = true;
        var signIn = NetworkManager.Instance.OnSignInAsync(null, isStartUp: false);
        player.StepUntilEnded(signIn);
        Assert.True(signIn.IsCompletedSuccessfully, "signed in to the local server");

        // A game started with a server is online from its first frame, when the tower picks its tutorial; this one came
        // online after the tower opened, so the tower's pick is made again, as its opening would have made it.
        if (TutorialGuide.Running is null)
            UIStateManager.Send(EventName.UITutorialState.OnStart);
        player.Wait(0.2);
    }

    /// <summary>Quits as a player does, without a last save, and comes back to the screen the game opens with.</summary>
    private static void ComeBack(Player player, double secondsAway = 0)
    {
        player.Restart(secondsAway);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState or UIEventRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
        player.Wait(1);
        player.WatchUnlocks();
    }
}
