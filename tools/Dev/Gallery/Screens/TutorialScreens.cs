using Mirrowtide;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Sugarloft.Harness;

namespace Sugarloft.Dev;

/// <summary>The guide over a new player's tower: her speech box half typed and with a long German text, every line she says
/// in the tutorials in her box, and her paw on a floor's build button and on a button of a popup.</summary>
internal static class TutorialScreens
{
    private const string LongGerman =
        "Sieh mal, unser erstes Stockwerk backt schon Karamellpudding! Tippe auf die Lieferung, damit der Aufzug die " +
        "Kartons nach unten bringt, und der Lastwagen fährt sie dann zum Markt. So verdienen wir die Münzen für das " +
        "nächste Stockwerk und für neue Katzen.";

    [Screen("tutorial-dialogue")]
    private static void Dialogue(Photographer photographer)
    {
        using var run = Lobby.Enter(photographer, unlocked: true);
        var view = View();
        view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = "LOC_Shop_Desc_IncreaseOfflineTime" }));
        run.Wait(1);
        photographer.Take(run, "typing");

        view.dialogue!.OnCompletePrint();
        view.dialogue.textTalk!.Text = LongGerman;
        run.Wait(0.5);
        photographer.Take(run, "german");
    }

    /// <summary>Each line of the tutorials' dialogue steps, once, typed out whole in her box: "tutorial-lines-7" is the
    /// seventh text.</summary>
    [Screen("tutorial-lines")]
    private static void Lines(Photographer photographer)
    {
        using var run = Lobby.Enter(photographer, unlocked: true);
        var view = View();
        var steps = DialogueSteps().ToList();
        if (steps.Count == 0)
            throw new InvalidOperationException("No tutorial has a dialogue step.");

        foreach (var row in steps)
        {
            view.OnCloseStep();
            view.OnPlay(row);
            view.dialogue!.OnCompletePrint();
            run.Wait(0.2);
            photographer.Take(run, row.dialogueLocalKey[(row.dialogueLocalKey.LastIndexOf('_') + 1)..]);
        }
    }

    /// <summary>The dialogue steps of every tutorial, one for each text they say, in the texts' order.</summary>
    private static IEnumerable<TableTutorialData> DialogueSteps() =>
        (Table.Tutorial.Dictionary ?? throw new InvalidOperationException("The tutorial table is not loaded.")).Values
            .Where(row => row.stepViewType == TutorialStepViewType.Dialogue && row.dialogueLocalKey.Length > 0)
            .DistinctBy(row => row.dialogueLocalKey)
            .OrderBy(row => row.dialogueLocalKey.Length).ThenBy(row => row.dialogueLocalKey, StringComparer.Ordinal);

    /// <summary>The guide talking while a popup is open: the popup stands clear above her box, so none of its buttons is
    /// under it. Her lines are the ones she says over each of these popups.</summary>
    [Screen("tutorial-over")]
    private static void OverPopups(Photographer photographer)
    {
        using var run = Lobby.Enter(photographer, unlocked: true);
        var view = View();

        void Say(string key, string name)
        {
            view.OnCloseStep();
            view.OnPlay(Row(new { _stepViewType = 0, _dialogueLocalKey = key }));
            view.dialogue!.OnCompletePrint();
            run.Wait(0.8);
            photographer.Take(run, name);
        }

        // She says her line over the popup on top, then it closes and shows what was under it.
        void SayAndClose(string key, string name)
        {
            Say(key, name);
            view.OnCloseStep();
            UIStateManager.Send(PopupMessage.Close);
            run.Wait(0.6);
        }

        UIStateManager.Send(EventName.Popup.UIOptionPopupState);
        run.Wait(0.6);
        UIStateManager.Send(EventName.Popup.UILanguagePopupState);
        run.Wait(0.6);
        SayAndClose(TableKeys.LOC_Tutorial_34, "language");
        SayAndClose(TableKeys.LOC_Tutorial_34, "option");

        var floor = Data.User.Business!.BusinessDic.Values.First(each => !each.IsLogistics);
        UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(floor));
        run.Wait(0.6);
        SayAndClose(TableKeys.LOC_Tutorial_23, "business");

        Data.Game.Network!.SetPlayerSummary(new PlayerSummary { UserName = "Mochi" });
        UIStateManager.Send(EventName.Popup.UINickNameEditPopupState);
        run.Wait(0.6);
        SayAndClose(TableKeys.LOC_Tutorial_40, "nickname");

        RewardManager.Instance.AddRewardEffect(RewardData.Create("Reward_Gacha_Normal_1", 1).ToRewardBundleData(), "gallery", null);
        run.Wait(1.4);
        run.Tap("TapArea");
        run.Wait(1.6);
        Say(TableKeys.LOC_Tutorial_36, "box");
    }

    [Screen("tutorial-hand")]
    private static void Hand(Photographer photographer)
    {
        using var run = Lobby.Enter(photographer, unlocked: true);
        var view = View();
        if (Sight.Find("Build").FirstOrDefault() is { } build)
            build.Add(new TutorialTargetObject());
        view.OnPlay(Row(new { _stepViewType = 1, _tutorialObjectName = "Build" }));
        run.Wait(0.6);
        photographer.Take(run, "build");

        view.OnCloseStep();
        UIStateManager.Send(EventName.Popup.UIOptionPopupState);
        run.Wait(0.6);
        if (Sight.Find("Language").FirstOrDefault() is { } language)
            language.Add(new TutorialTargetObject());
        view.OnPlay(Row(new { _stepViewType = 1, _tutorialObjectName = "Language" }));
        run.Wait(0.6);
        photographer.Take(run, "popup");
    }

    private static UITutorialView View()
    {
        var view = UIManager.Instance.GetRootMode()!.UITutorialView!;
        view.SceneObject.SetActive(true);
        return view;
    }

    private static TableTutorialData Row(object columns) =>
        JObject.FromObject(columns).ToObject<TableTutorialData>(JsonSerializer.CreateDefault())!;
}
