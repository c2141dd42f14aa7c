using System.Diagnostics;
using Sugarloft.Game;
using Sugarloft.Harness;
using Zentrik;
using Zentrik.Table;

namespace Sugarloft.Desktop.Tests;

/// <summary>
/// Plays the first area of the real game in its real window as a new player would: it looks at the screen, says where to
/// click next ("&gt; click X Y", fractions of the view from its top left) and waits for that click to arrive through the
/// window before it looks again. It follows the tutorial's hand and talking cat wherever they show, and otherwise answers
/// popups, builds, claims, levels up and works the floors by hand. "&gt; cleared" ends its part.
/// </summary>
public sealed class Guide : Component
{
    private static readonly string[] Answers = ["Accept", "Confirm", "OK", "Claim", "TapArea", "Collect", "Build"];
    private static readonly string[] Rounds = [TableKeys.Business_Caramelpudding, TableKeys.Business_Depository, TableKeys.Business_Transport];

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double waitUntil = 3;
    private double clickSent = -1;
    private int round;
    private bool done;

    /// <summary>The real game, with the guide kept beside it through every scene.</summary>
    public static int Play(string dataPath) => DesktopGame.Play(dataPath, NetworkChoice.Offline, () =>
    {
        SugarloftGame.Start(SugarloftGame.FirstScene);
        Runtime.Current.Invoke(static () =>
        {
            var guide = new SceneObject("Guide");
            guide.Add<Guide>();
            guide.KeepAcrossScenes();
        });
    });

    protected override void Update()
    {
        var now = clock.Elapsed.TotalSeconds;
        if (done)
            return;

        if (clickSent >= 0)
        {
            // The click has landed, or was lost on the way: either way, let the screen settle and look again.
            if (!Input.PointerUp && now < clickSent + 10)
                return;
            clickSent = -1;
            waitUntil = now + 0.9;
        }

        if (now < waitUntil || !UIStateManager.IsValid || UIManager.Instance.goLockScreen.IsActive)
            return;

        if (IsCleared())
        {
            done = true;
            Tell("cleared");
            return;
        }

        if (NextPoint() is { } point)
        {
            clickSent = now;
            Tell(FormattableString.Invariant($"click {point.X / Display.Width:F4} {1 - (point.Y / Display.Height):F4}"));
        }
        else
        {
            waitUntil = now + 1;
        }
    }

    private static bool IsCleared() => Sugarloft.Game.Data.User.AreaScenario?.TableData?.areaIndex > 1 || Sight.Find("NextArea").Exists(each => PlayerActions.Reach(each) is not null);

    private Vector2? NextPoint()
    {
        // The tutorial leads wherever it shows: its hand on the thing to tap, its cat's words to tap on through.
        if (Scenes.FindActive<UITutorialIndicator>() is { TutorialTargetObject: { } target } && target.OrNull() is not null
            && PlayerActions.Reach(target.button.OrNull()?.SceneObject ?? target.SceneObject) is { } onHand)
            return onHand;
        if (Scenes.FindActive<UITutorialDialogue>() is { } dialogue && dialogue.SceneObject.IsActiveInTree
            && PlayerActions.Reach(dialogue.SceneObject) is { } onWords)
            return onWords;

        foreach (var answer in Answers)
        {
            if (Sight.Find(answer).Select(PlayerActions.Reach).FirstOrDefault(point => point is not null) is { } onAnswer)
                return onAnswer;
        }

        if (LevelUpPoint() is { } onLevel)
            return onLevel;

        // Nothing else to do: bake, carry down and drive out by hand, a floor a click.
        for (var tries = 0; tries < Rounds.Length; tries++)
        {
            var key = Rounds[round++ % Rounds.Length];
            if (Sight.Find($"{key}/Building").Select(PlayerActions.Reach).FirstOrDefault(point => point is not null) is { } onFloor)
                return onFloor;
        }

        return null;
    }

    private static Vector2? LevelUpPoint()
    {
        var floor = Sugarloft.Game.Data.User.Business?.GetBusinessData(TableKeys.Business_Caramelpudding);
        if (floor is not { IsExists: true } || Sugarloft.Game.Data.User.Currency!.Soft < floor.GetLevelUpCost()
            || BusinessManager.Instance.GetUIBusiness(floor.key) is not UIBusiness overlay
            || overlay.buttonFrame.SceneObject.Find("LevelUp") is not { } button)
            return null;
        return PlayerActions.Reach(button);
    }

    private static void Tell(string what) => Console.WriteLine($"> {what}");
}
