using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

public sealed partial class GameSceneManager
{
    /// <summary>How long loading waits for the analytics kit before it goes on without the analytics.</summary>
    public const double AnalyticsWaitSeconds = 3;

    private const double RecheckSeconds = 0.1;
    private const string OfflineText = "Please check your connection.";

    private bool isSignInDone;

    /// <summary>The first half of loading, progress 0 to 0.92: every service the game needs, each made once.</summary>
    public IEnumerator<Wait> CorBeforeLoad()
    {
        Progress(0);
        if (!Localize.IsValid)
            Localize.Initialize();

        yield return Wait.Frame;
        if (GlobalData.IsNetwork)
        {
            NetworkManager.Instance.Initialize();
            yield return Wait.For(StartRoutine(CorNetworkCheck()));
            yield return Wait.For(StartRoutine(CorServerTime()));
        }
        else
        {
            // Without a server the clock starts from the device; from here on, changing the device's date moves nothing.
            UnbiasedTime.Instance.SetServerTime(Time.DeviceUtc);
        }

        if (!Data.IsValid)
            Data.Initialize();

        yield return Wait.For(StartRoutine(CorUnreadableSave()));
        if (GlobalData.IsNetwork)
        {
            Progress(0.2f);
            yield return Wait.For(StartRoutine(CorServer()));
        }
        else
        {
            isSignInDone = true;
            Progress(0.2f);
            yield return Wait.Frame;
        }

        ZentrikContext.Initialize();
        Progress(0.5f);
        yield return Wait.Frame;
        Progress(0.6f);
        yield return Wait.Frame;

        // A sound played before this point makes the manager without taking up the player's switches.
        if (!SoundManager.Instance.IsInitialized)
            SoundManager.Instance.Initialize();

        yield return Wait.Frame;
        if (!VibrationManager.Instance.IsInitialized)
            VibrationManager.Instance.Initialize();

        yield return Wait.Frame;
        InitializeKits();
        Progress(0.75f);
        yield return Wait.For(StartRoutine(CorAnalytics()));
        yield return Wait.Frame;
        yield return Wait.Frame;
        Progress(0.85f);
        PoolManager.Instance.Initialize();
        yield return Wait.Frame;
        yield return Wait.Frame;
        Progress(0.86f);
        yield return Wait.Frame;
        yield return Wait.For(StartRoutine(CorIDFA()));
        LocalPushManager.Instance.Initialize();
        Progress(0.9f);
        Progress(0.91f);
        yield return Wait.Frame;
        Progress(0.92f);
        yield return Wait.Frame;
    }

    /// <summary>The second half, once the lobby waits in the background: progress 0.95 and 1, then the end of loading.</summary>
    public IEnumerator<Wait> CorAfterLoad()
    {
        Progress(0.95f);
        yield return Wait.Frame;
        Progress(1);
        yield return Wait.Frame;
        yield return Wait.Frame;
        UIStateManager.Send(EventName.OnLoadingComplete);
        GC.Collect();
        yield return Wait.Frame;
        LogHelper.USERINFLOW.LOADING_END();
    }

    /// <summary>Holds loading behind a locked alert while the device is offline, and asks again after each Confirm.</summary>
    public IEnumerator<Wait> CorNetworkCheck()
    {
        while (true)
        {
            if (IsReachable())
            {
                yield return Wait.Seconds(RecheckSeconds);
                if (IsReachable())
                    yield break;

                continue;
            }

            var confirmed = false;
            UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(OfflineText)
                .SetButtonType(PopupButtonFlags.Confirm)
                .SetLockClose(true)
                .SetConfirmCallback(() => confirmed = true));
            while (!confirmed)
                yield return Wait.Frame;

            yield return Wait.Seconds(RecheckSeconds);
        }
    }

    /// <summary>
    /// Tells the player, and waits for an answer, when the save could not be read and under which name the old one was kept
    /// beside it: a whole path would not fit a line.
    /// </summary>
    public IEnumerator<Wait> CorUnreadableSave()
    {
        var text = Data.IsSaveHeld ? Localize.Get(TableKeys.LOC_Save_Held)
            : Data.MovedAsideSave is { } aside ? string.Format(CultureInfo.InvariantCulture,
                Localize.Get(Data.IsPreviousSaveLoaded ? TableKeys.LOC_Save_Previous : TableKeys.LOC_Save_MovedAside), Path.GetFileName(aside))
            : null;
        if (text is null)
            yield break;

        var closed = false;
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create(text)
            .SetButtonType(PopupButtonFlags.Confirm)
            .SetCloseCallback(() => closed = true));
        while (!closed)
            yield return Wait.Frame;
    }

    public IEnumerator<Wait> CorIDFA()
    {
        if (!IDFAManager.Instance.IsNotDetermined())
            yield break;

        var answered = false;
        IDFAManager.Instance.RequestAuthorization(() => answered = true);
        while (!answered)
            yield return Wait.Seconds(RecheckSeconds);

        if (IDFAManager.Instance.IsAuthorized())
            LogHelper.USERINFLOW.ATT_CONFIRM();
        else
            LogHelper.USERINFLOW.ATT_DENY();
    }

    /// <summary>A resume refreshes the sign-in, but never before the first sign-in has ended.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused || !isSignInDone || !GlobalData.IsNetwork)
            return;

        if (NetworkManager.IsValid)
            _ = NetworkManager.Instance.RefreshToken("");
    }

    private static bool IsReachable() => Services.Find<INetworkReachability>()?.IsReachable ?? true;

    private static void Progress(float rate) => UIStateManager.Send(EventName.OnLoadingProgress, rate);

    private static void InitializeKits()
    {
        if (!MaxApplovinAdsManager.IsValid)
            MaxApplovinAdsManager.Instance.Initialize();

        AppsFlyerManager.Instance.Initialize();
        Services.Set<IAttribution>(AppsFlyerManager.Instance);
        if (!FacebookManager.IsValid)
            FacebookManager.Instance.Initialize();

        if (!FirebaseManager.IsValid)
            FirebaseManager.Instance.Initialize();

        if (!InAppManager.IsValid)
            InAppManager.Instance.Initialize();

        if (!IDFAManager.IsValid)
            IDFAManager.Instance.Initilize();
    }

    /// <summary>
    /// Waits for the analytics kit a few seconds at most; a kit that never answers leaves the game without the analytics
    /// sender, and loading goes on with the sprites.
    /// </summary>
    private IEnumerator<Wait> CorAnalytics()
    {
        var giveUpAt = Time.Real + AnalyticsWaitSeconds;
        while (!FirebaseManager.Instance.IsInitialized())
        {
            if (Time.Real >= giveUpAt)
            {
                EngineLog.Warning("The analytics kit did not answer; the game goes on without analytics.");
                break;
            }

            yield return Wait.Frame;
        }

        if (FirebaseManager.Instance.IsInitialized())
            _ = LogManager.Instance;

        Progress(0.8f);
        Resource.Instance.Initialize();
    }
}
