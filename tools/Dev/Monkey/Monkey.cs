namespace Sugarloft.Dev;

/// <summary>
/// Random play on the headless host: taps on what answers and on anywhere, drags, the back key, typing, minimising, the
/// device's date moved either way, restarts, and services and the network failing, from saves at several stages in both
/// modes. Everything follows from the seed, so a fault found replays from it.
/// </summary>
public sealed class Monkey(int seed)
{
    /// <summary>Actions in one round; each round begins from a fresh save at the next stage.</summary>
    public int RoundActions { get; init; } = 4000;

    /// <summary>Where set, the game plays online against it, and the network's outages reach it.</summary>
    public MonkeyServer? Server { get; init; }

    /// <summary>Whether a service holding its answers back keeps holding them while a cover waits; a game should not wait forever.</summary>
    public bool KeepsHolding { get; init; }

    /// <summary>Where set, hears every action as it is done.</summary>
    public TextWriter? Trace { get; init; }

    private readonly Random random = new(seed);
    private readonly Outages outages = new();
    private Player? player;
    private MonkeyStage stage;
    private long action;

    /// <summary>What the monkey has just done, for the report of a fault.</summary>
    public string LastAction { get; private set; } = "start";

    public long Actions => action;

    public double PlayedSeconds { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Plays that many actions; a fault ends the run with what replays it.</summary>
    public MonkeyFault? Run(long actions, Action<long>? progress = null)
    {
        try
        {
            for (var round = 0; action < actions; round++)
            {
                stage = (MonkeyStage)((seed + round) % Enum.GetValues<MonkeyStage>().Length);
                LastAction = $"start a {stage} save";
                using (player = MonkeyStages.Start(stage, seed + (round * 100), _ => outages.Install()))
                {
                    Online();
                    var end = Math.Min(actions, action + RoundActions);
                    for (; action < end; action++)
                    {
                        Act();
                        Trace?.WriteLine($"{action} {LastAction}");
                        Check();
                        if (action % 1000 == 999)
                            progress?.Invoke(action + 1);
                    }

                    PlayedSeconds += player.Clock.Seconds;
                    LastAction = "quit";
                }

                outages.Forget();
            }

            return null;
        }
        catch (Exception fault)
        {
            return new MonkeyFault(seed, action, stage, LastAction, fault, ReplayCommand(action + 1));
        }
    }

    /// <summary>The command that plays this run again, with the same rounds, server and holding, up to that many actions.</summary>
    public string ReplayCommand(long actions) =>
        $"./dev monkey --seed {seed} --actions {actions} --round {RoundActions}{(Server is null ? "" : " --server")}{(KeepsHolding ? " --hold" : "")}";

    private Player Player => player!;

    private void Act()
    {
        Player.Runtime.MakeCurrent();
        var roll = random.Next(1000);
        LastAction = roll switch
        {
            < 450 => TapWidget(),
            < 560 => TapAnywhere(),
            < 670 => Drag(),
            < 700 => Wheel(),
            < 770 => Key(random.Next(6) == 0 ? Engine.Key.Backspace : Engine.Key.Escape),
            < 800 => TypeText(),
            < 930 => Wait(),
            < 960 => Minimise(),
            < 980 => MoveDate(),
            < 996 => outages.Toggle(random),
            _ => Restart(),
        };
    }

    /// <summary>Taps one of the live controls or world objects that a tap reaches.</summary>
    private string TapWidget()
    {
        var live = Live();
        for (var tries = 0; tries < 20 && live.Count > 0; tries++)
        {
            var target = live[random.Next(live.Count)];
            if (Sight.IsVisible(target) && Player.CanTap(target))
            {
                var name = target.Name;
                Player.Tap(target);
                Player.Step(random.Next(1, 20));
                return $"tap {name}";
            }
        }

        return TapAnywhere();
    }

    private string TapAnywhere()
    {
        var point = RandomPoint();
        Player.TapAt(point);
        Player.Step(random.Next(1, 20));
        return $"tap at {point}";
    }

    private string Drag()
    {
        var from = RandomPoint();
        var by = new Vector2(random.Next(-900, 900), random.Next(-1400, 1400)) * (float)random.NextDouble();
        Player.DragFrom(from, by, 0.05 + (random.NextDouble() * 0.5));
        Player.Step(random.Next(1, 30));
        return $"drag from {from} by {by}";
    }

    private string Wheel()
    {
        var point = RandomPoint();
        var notches = random.Next(-5, 6);
        Player.WheelAt(point, notches);
        return $"wheel {notches} at {point}";
    }

    private string Key(Key key)
    {
        Player.Press(key);
        Player.Step(random.Next(1, 30));
        return $"press {key}";
    }

    private static readonly string[] Words = ["Butterbun", "", " ", "ねこ", "고양이", "猫咪", "🍰🐈", "<b>x</b>", "'; --", "\"quoted\"", "a\tb", "0123456789012345678901234567890"];

    private string TypeText()
    {
        var text = Words[random.Next(Words.Length)];
        Player.Type(text);
        if (random.Next(3) == 0)
            Player.Press(Engine.Key.Enter);
        Player.Step();
        return $"type \"{text}\"";
    }

    private string Wait()
    {
        var seconds = random.Next(4) == 0 ? random.NextDouble() * 60 : random.NextDouble() * 3;
        Player.Wait(seconds, frameSeconds: seconds > 5 ? 0.1 : HeadlessRun.FrameSeconds);
        return $"wait {seconds:0.0} s";
    }

    private string Minimise()
    {
        var seconds = Span();
        Player.Minimise(seconds);
        Player.Step(random.Next(1, 30));
        return $"minimise for {seconds:0} s";
    }

    /// <summary>The player moves the device's date, forward or back, and no time passes.</summary>
    private string MoveDate()
    {
        var seconds = Span() * (random.Next(2) == 0 ? -1 : 1);
        Player.Clock.UtcNow = Player.Clock.UtcNow.AddSeconds(seconds);
        Player.Step(random.Next(1, 30));
        return $"move the date by {seconds:0} s";
    }

    private string Restart()
    {
        // Half the time the game is killed without a last save, as a phone ends it.
        var saved = random.Next(2) == 0;
        var area = MonkeyChecks.TowerAreaOnLoad();
        if (saved)
            Data.SaveForceData();
        var away = random.Next(3) == 0 ? 0 : Span();
        Player.Restart(away);
        outages.Install();
        Restarts++;
        MonkeyStages.Settle(Player);
        MonkeyChecks.SaveLoaded(saved ? area : null);
        Online();

        // A round in the park goes back into it, as its player would from the event's button.
        if (stage == MonkeyStage.Park && !MonkeyStages.InPark)
            MonkeyStages.EnterPark(Player);
        return $"restart after {away:0} s{(saved ? ", saved" : "")}";
    }

    // A game started with a server signs in whatever the network says; the outages come afterwards.
    private void Online()
    {
        if (Server is null)
            return;
        var down = outages.IsNetworkDown;
        outages.SetNetwork(up: true);
        Server.Connect(Player);
        outages.SetNetwork(up: !down);
    }

    /// <summary>From a minute to a few days, most often short.</summary>
    private double Span()
    {
        var scale = random.Next(4) switch { 0 => 60.0, 1 => 3600.0, 2 => 86400.0, _ => 10.0 };
        return scale * (1 + (random.NextDouble() * 3));
    }

    private Vector2 RandomPoint() => new((float)random.NextDouble() * Display.Width, (float)random.NextDouble() * Display.Height);

    /// <summary>Controls that answer a tap and objects of the world that take one, whether or not they show or something covers them.</summary>
    private static List<SceneObject> Live() =>
        [.. Sight.Everything.Where(each => each.Get<Control>() is { Enabled: true, IsInteractable: true } || each.Get<SolidBox>() is { Enabled: true })];

    private void Check()
    {
        MonkeyChecks.Balances();

        // Whether anything answers costs a look over the whole screen, so it is asked now and then; a cover, every time.
        if (!MonkeyStages.Covered && (action % 25 != 0 || !MonkeyChecks.IsStuck(Player)))
            return;

        // Something covers the screen: the monkey keeps its hands off, and held answers come through, for a sensible while.
        if (!KeepsHolding)
            outages.Release();
        var (from, limit) = (Player.Clock.Seconds, KeepsHolding ? MonkeyChecks.HeldCoverLimitSeconds : MonkeyChecks.CoverLimitSeconds);
        while (MonkeyChecks.IsStuck(Player))
        {
            if (Player.Clock.Seconds - from > limit)
                throw new MonkeyStuckException(MonkeyChecks.Describe(Player, limit));
            Player.Step(6);
        }
    }
}

/// <summary>A fault, with what replays it.</summary>
public sealed record MonkeyFault(int Seed, long Action, MonkeyStage Stage, string LastAction, Exception Error, string Replay)
{
    public override string ToString() =>
        $"The monkey found a fault at action {Action} of seed {Seed}, in a round from the {Stage} save, after: {LastAction}\n"
        + $"{Error.GetType().Name}: {Error.Message}\n{Error.InnerException?.ToString() ?? Error.StackTrace}\n"
        + $"Replay it with: {Replay}";
}

public sealed class MonkeyStuckException(string message) : Exception(message);
