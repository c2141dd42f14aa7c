using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game;

/// <summary>
/// Starts the game as always and, once the tower is up, lets the guide talk and point without any tutorial running: she
/// says a line, points at the first build button, and says one more line, each tap going on as a tutorial's would.
/// </summary>
public static class GuidePreviewScene
{
    public const string Name = "GuidePreview";

    private static readonly string[] Script = ["Dialogue:LOC_Shop_Desc_IncreaseOfflineTime", "Indicator:Build", "Dialogue:LOC_Shop_Desc_Event_Beginner"];

    [DevScene(Name, "the game with the guide's speech box and pointing paw shown over the tower, tap by tap")]
    [Template(Scenes.Folder + Name)]
    private static SceneObject Build() => new SceneObject(Name).With(new PreviewBoot());

    private static TableTutorialData Row(string line)
    {
        var (kind, value) = (line[..line.IndexOf(':')], line[(line.IndexOf(':') + 1)..]);
        var columns = kind == "Dialogue"
            ? new JObject { ["_stepViewType"] = 0, ["_dialogueLocalKey"] = value }
            : new JObject { ["_stepViewType"] = 1, ["_tutorialObjectName"] = value };
        return columns.ToObject<TableTutorialData>(JsonSerializer.CreateDefault())!;
    }

    /// <summary>Waits for the tower, then gives the screen's tutorial layer one line of the script per tap.</summary>
    private sealed class PreviewBoot : Component
    {
        private int line = -1;

        protected override void OnWake() => SceneObject.KeepAcrossScenes();

        protected override void Start()
        {
            Scenes.Load(SugarloftGame.FirstScene);
            StartRoutine(Play());
        }

        private static UITutorialView? View => UIManager.IsValid ? UIManager.Instance.GetRootMode()?.UITutorialView : null;

        private IEnumerator<Wait> Play()
        {
            yield return Wait.Until(() => View is not null && Sight() is not null);
            yield return Wait.Seconds(1);
            UIStateManager.Instance.AddSubStateImmediately<PreviewEar>()!.onTouch = Next;
            Next();
        }

        // The first build button on the tower, made a target of the paw for the preview.
        private static SceneObject? Sight() => Scenes.Roots.SelectMany(root => root.Subtree())
            .FirstOrDefault(each => each.Name == "Build" && each.IsActiveInTree);

        private void Next()
        {
            if (View is not { } view)
                return;
            view.OnCloseStep();
            line = (line + 1) % Script.Length;
            view.SceneObject.SetActive(true);
            if (Sight() is { } build && build.Get<TutorialTargetObject>() is null)
                build.Add(new TutorialTargetObject());
            view.OnPlay(Row(Script[line]));
        }
    }

    /// <summary>Hears the guide's taps.</summary>
    private sealed class PreviewEar : BaseUISubState
    {
        public Action? onTouch;

        public override void OnEvent(EventMessage message)
        {
            if (message.Msg is EventName.UITutorialState.OnTouchDialogue or EventName.UITutorialState.OnTouchIndicator)
                onTouch?.Invoke();
            base.OnEvent(message);
        }
    }
}
