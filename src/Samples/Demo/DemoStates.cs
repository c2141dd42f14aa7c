using Sugarloft.Samples.Examples;
using Zentrik.UI;

namespace Zentrik.Demo;

/// <summary>The game side of a demo state.</summary>
public class BaseGameSampleState : BaseGameState
{
    public override void SetParams(IEventParam? stateParams) => base.SetParams(stateParams);

    public override void OnUpdate() => base.OnUpdate();

    /// <summary>How far a load has come, from 0 to 1; the demo loads nothing, so nothing shows it.</summary>
    public virtual void SetLoading(float ratio) { }
}

/// <summary>
/// The demo's first game state. The demo is one scene that is already loaded when it starts, so the state hands over
/// to the run state at once and tells the screen side to get ready.
/// </summary>
public class GameSampleReadyState : BaseGameSampleState
{
    /// <summary>Whether a scene must be loaded first. Each entry clears it: the demo's scene is the one running.</summary>
    public bool IsSceneLoad { get; private set; } = true;

    public override void SetParams(IEventParam? stateParams)
    {
        base.SetParams(stateParams);
        IsSceneLoad = false;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (!IsSceneLoad)
            SetNextState(typeof(GameSampleRunState));

        UIStateManager.Instance.SetNextState<UISampleReadyState>();
    }

    // The demo switches its game state in the same frame.
    public override void SetNextState(Type type, IEventParam? stateParams = null) => SetNextStateImmediately(type, stateParams);
}

/// <summary>The game side while the demo runs. It has nothing to run: the demo is all screens.</summary>
public class GameSampleRunState : BaseGameSampleState
{
    /// <summary>What a state would do after loading a scene: wait a frame and tell the screen side the load is done.</summary>
    public IEnumerator<Wait> InitScene()
    {
        yield return Wait.Frame;
        UIStateManager.Send("CompletedLoading");
    }

    /// <summary>What a state would do to warm the screen side up: ask it to cache its pieces and icons.</summary>
    public void ReqPreLoad()
    {
        UIStateManager.Send("SetPrecache");
        UIStateManager.Send("SetPrecacheIcon");
    }
}

/// <summary>The screen side of a demo state.</summary>
public class BaseUISampleState : BaseUIState
{
    public override void SetParams(IEventParam? stateParams) => base.SetParams(stateParams);

    public override void OnUpdate() => base.OnUpdate();
}

/// <summary>The screen side's first state: once loading is done, which in the demo is at once, the run state takes over.</summary>
public class UISampleReadyState : BaseUISampleState
{
    public override void OnEnter()
    {
        base.OnEnter();
        OnCompletedLoading();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        switch (message.Msg)
        {
            case "CompletedLoading":
                OnCompletedLoading();
                break;
            case "SetPrecache":
                OnPrecache();
                break;
        }
    }

    private void OnCompletedLoading() => SetNextStateImmediately(typeof(UISampleRunState));

    private void OnPrecache() { }
}

/// <summary>
/// The demo's main screen state: it shows the sample screen and opens the example popups by message, each message naming
/// one popup family.
/// </summary>
public class UISampleRunState : BaseUISampleState
{
    /// <summary>The popup state each message opens.</summary>
    public static readonly IReadOnlyDictionary<string, Type> PopupStates = new Dictionary<string, Type>
    {
        [ExampleEventName.OpenAlertPopup] = typeof(ExampleUIAlertPopupState),
        [ExampleEventName.OpenTermsAgreePopup] = typeof(ExampleUITermsAgreePopupState),
        [ExampleEventName.OpenAttPromptPopup] = typeof(ExampleUIAttPromptPopupState),
        [ExampleEventName.OpenNetworkCheckPopup] = typeof(ExampleUINetworkCheckPopupState),
        [ExampleEventName.OpenOptionPopup] = typeof(ExampleUIOptionPopupState),
        [ExampleEventName.OpenLanguagePopup] = typeof(ExampleUILanguagePopupState),
        [ExampleEventName.OpenRatingUsPopup] = typeof(ExampleUIRatingUsPopupState),
        [ExampleEventName.OpenCloudDataPopup] = typeof(ExampleUICloudDataPopupState),
        [ExampleEventName.OpenAttendancePopup] = typeof(ExampleUIAttendancePopupState),
        [ExampleEventName.OpenBattlePassPopup] = typeof(ExampleUIBattlePassPopupState),
        [ExampleEventName.OpenRewardPopup] = typeof(ExampleUIRewardPopupState),
    }.AsReadOnly();

    /// <summary>A scene object a run state may hold while it lives; the demo holds none.</summary>
    public SceneObject? StateObj { get; set; }

    public override void OnEnter()
    {
        base.OnEnter();
        UIStateManager.Instance.AddSubStateImmediately<UISampleState>();
    }

    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (PopupStates.TryGetValue(message.Msg, out var popup))
            AddPopup(popup, message.InParams);
    }

    /// <summary>
    /// A close with no framework popup open is meant for a popup of the demo's own stack: a popup view's close button
    /// and the back key send the same "ClosePopup" whichever way the popup was opened.
    /// </summary>
    protected override void OnNothingPopupToClose() => UIPopupManager_NonFramework.CloseTop();

    public override void OnExit()
    {
        base.OnExit();
        UIStateManager.Instance.RemoveSubState<UISampleToastState>();
        StateObj = null;
        PopupFSM.Clear();

        // Says goodbye with an alert that must be answered.
        UIStateManager.Send(ExampleEventName.OpenAlertPopup, ExampleUIAlertPopupParam.Create("")
            .SetConfirmCallback(() => { }).SetCloseCallback(() => { }).SetLockClose(true));
    }
}

/// <summary>Starts the demo when its scene loads: the framework, the example player's data, the pools, then the states.</summary>
public class StartDemo : Component
{
    // Once every object of the scene is awake, so that the screen's root can be found.
    protected override void Start()
    {
        ZentrikContext.Initialize();
        Zentrik.UserData.ExampleUserDataManager.Instance.Initialize();
        ExamplePoolManager.Instance.Initialize();
        GameStateManager.Instance.SetNextStateImmediately<GameSampleReadyState>();
    }
}
