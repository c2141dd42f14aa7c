namespace Sugarloft.Game;

/// <summary>
/// The start screen of a test run: while the title waits, it lists the build's test switches; Start writes them into
/// the settings for this run and lets the loading begin.
/// </summary>
public sealed class TestModeManager : Component
{
    /// <summary>The switches the screen edits, in row order.</summary>
    public static readonly string[] Switches =
        ["IsDestroyData", "IsShowTutorial", "IsContentLock", "IsNetwork", "IsAds", "IsEventLog", "IsReportLog", "IsNextArea"];

    public SceneObject inner = null!;
    public SceneObject rtOffset = null!;
    public Dictionary<string, TestModeElement> cheatCardDictionary = [];

    public bool IsStarted { get; private set; }

    protected override void OnWake() => inner.SetActive(false);

    // The screen waits for the title, whose run state is the one that hears the start. The rows show the switches as
    // they are then, after the host has set up the network.
    protected override void Update()
    {
        var waiting = GlobalData.IsTestMode && !IsStarted && GameStateManager.IsValid && GameStateManager.Instance.IsState<GameTitleRunState>();
        if (waiting && cheatCardDictionary.Count == 0)
        {
            var settings = GlobalData.Data;
            foreach (var name in Switches)
                AddCheatCard(name, Read(settings, name));
        }

        if (waiting != inner.IsActive)
            inner.SetActive(waiting);
    }

    public void AddCheatCard(string name, object value)
    {
        var row = Templates.Build(TestModeElement.Build, rtOffset).Get<TestModeElement>()!;
        row.SetTitle(name);
        row.SetCard(value);
        cheatCardDictionary[name] = row;
    }

    /// <summary>Writes every row back to the switch of its name, for this run only.</summary>
    public void SaveData()
    {
        var settings = GlobalData.Data;
        foreach (var (name, row) in cheatCardDictionary)
        {
            if (row.cheatObject is bool on)
                Write(settings, name, on);
        }
    }

    public void StartGame()
    {
        if (IsStarted)
            return;

        SaveData();
        IsStarted = true;
        GameStateManager.Send(EventName.OnStartLoadScene);
        SceneObject.SetActive(false);
    }

    private static bool Read(ScriptableGlobalData settings, string name) => name switch
    {
        "IsDestroyData" => settings.IsDestroyData,
        "IsShowTutorial" => settings.IsShowTutorial,
        "IsContentLock" => settings.IsContentLock,
        "IsNetwork" => settings.IsNetwork,
        "IsAds" => settings.IsAds,
        "IsEventLog" => settings.IsEventLog,
        "IsReportLog" => settings.IsReportLog,
        "IsNextArea" => settings.IsNextArea,
        _ => false,
    };

    private static void Write(ScriptableGlobalData settings, string name, bool on)
    {
        switch (name)
        {
            case "IsDestroyData": settings.IsDestroyData = on; break;
            case "IsShowTutorial": settings.IsShowTutorial = on; break;
            case "IsContentLock": settings.IsContentLock = on; break;
            case "IsNetwork": settings.IsNetwork = on; break;
            case "IsAds": settings.IsAds = on; break;
            case "IsEventLog": settings.IsEventLog = on; break;
            case "IsReportLog": settings.IsReportLog = on; break;
            case "IsNextArea": settings.IsNextArea = on; break;
        }
    }
}
