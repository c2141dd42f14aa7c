using Newtonsoft.Json.Linq;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests;

/// <summary>
/// The game started on a prepared save and played until its tower answers: the well-advanced game, its fourth area built
/// to level 15 with the juice bar managed, as the committed save holds it, changed as a test needs.
/// </summary>
internal static class OnSave
{
    public const string TransportFloor = "Business_Transport";
    public const string DepositoryFloor = "Business_Depository";
    public const string PuddingFloor = "Business_Caramelpudding";
    public const string ChocolateFloor = "Business_Chocolate";
    public const string JuiceFloor = "Business_Watermelonjuice";

    private static readonly string WellAdvancedSave =
        Path.Combine(Repository.Root, "tests", "Game.Tests", "Data", "Saves", "WellAdvanced.json");

    public static Player Start(Action<JObject>? change = null)
    {
        var save = JObject.Parse(File.ReadAllText(WellAdvancedSave));
        PastTheTutorials(save);
        change?.Invoke(save);
        var player = Player.Launch(SceneNames.Global);
        var stored = new LocalSave();
        stored.Open(UserDatas.FILE_NAME, UserDatas.FILE_VERSION, isEncryption: true);
        stored.Save(save);
        player.Clock.UtcNow = ((DateTime)save["account"]!["updateTime"]!.ToObject<SerializeDateTime>()).AddSeconds(2);
        player.Restart();
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        player.Wait(0.4);
        return player.WatchUnlocks();
    }

    /// <summary>The save's player has been through every tutorial: each stands at a group the table has no rows for.</summary>
    public static void PastTheTutorials(JObject save)
    {
        var done = new JObject();
        foreach (var type in Enum.GetValues<TutorialType>().Where(type => type != TutorialType.None))
        {
            var key = UserTutorial.GetTutorialStartKey(type);
            done[key] = new JObject { ["group"] = 100, ["key"] = key };
        }

        save["tutorial"] = new JObject { ["tutorialDict"] = done };
    }

    /// <summary>Takes every manager off the floors.</summary>
    public static void Unmanaged(JObject save)
    {
        foreach (var floor in ((JObject)save["businessScenario"]!["businessDic"]!).Properties())
            floor.Value["isEmployment"] = false;
    }

    public static BusinessData Record(string key) => Data.User.Business!.GetBusinessData(key)!;

    public static BigNum Stock(string key) => Record(key).Item.Value.Value;

    public static BigNum Gold => Data.User.Currency!.Soft.Value.Value;

    public static T Floor<T>(string key)
        where T : Business => (T)BusinessManager.Instance.GetBusiness(key)!;
}
