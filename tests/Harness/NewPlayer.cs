namespace Sugarloft.Harness;

/// <summary>What a new player answers on the way into the tower.</summary>
public static class NewPlayer
{
    /// <summary>Accepts the terms when they are asked for, and waits for them to close.</summary>
    public static T AcceptTerms<T>(this T run) where T : HeadlessRun
    {
        if (!AreaIntroQueue.IsOpen(EventName.Popup.UITermsPopupState))
            return run;

        run.WaitUntil(() => run.CanTap("Accept"), 5);
        run.Tap("Accept");
        run.WaitUntil(() => !AreaIntroQueue.IsOpen(EventName.Popup.UITermsPopupState), 5);
        run.Wait(0.4);
        return run;
    }

    /// <summary>
    /// A player who has been through every tutorial before, for plays that are about something else; the record keeps it,
    /// so a restart from the save stays past them too.
    /// </summary>
    public static T SkipTutorials<T>(this T run) where T : HeadlessRun
    {
        run.Runtime.MakeCurrent();
        if (Data.User.Tutorial is not { } tutorials)
            return run;

        foreach (var type in Enum.GetValues<TutorialType>())
        {
            for (var groups = 0; groups < 100 && tutorials.GetTutorialData(type) is { IsComplete: false }; groups++)
                tutorials.Complete(type);
        }

        return run;
    }

    /// <summary>Taps away the shows of features that opened while the player was away, as a player does.</summary>
    public static T WatchUnlocks<T>(this T run) where T : HeadlessRun
    {
        const string Show = "UILockContentsEffectPopup/TapArea";
        for (var taps = 0; taps < 10 && run.CanTap(Show); taps++)
            run.Tap(Show).Wait(0.8);
        return run;
    }
}
