/*
 * Supplies the smallest popups the popup tests can open. A NotePopup enters its model with a
 * NoteParam, either the one it was opened with or a default, which tells where its NoteView comes
 * from and goes. The popups and their host write to Journal.
 */
using Zentrik.UI;

namespace Zentrik.Tests;

internal sealed class NoteParam : UIBasePopupParam<NoteParam>
{
    public override void Initialize()
    {
        base.Initialize();
        (popupRoot, popupPath, popupName) = (Scenes.FindActive<Canvas>()!.SceneObject, "Popup/", "Note");
    }

    /// <summary>
    /// Returns the object to its pool; code that keeps a reference afterwards may see it reused by
    /// a later Create.
    /// </summary>
    public override void OnExit() => Dispose(this);
}

internal sealed class NoteView : UIBasePopupView<UIBasePopupModel>
{
    public bool HasOpened { get; private set; }

    public static SceneObject Build()
    {
        var root = new SceneObject("Note");
        // The pose does nothing; the clip only supplies the half second before HasOpened turns
        // true.
        root.Add<Animator>().Add("In", seconds: 0.5f, pose: _ => { });
        root.Add<NoteView>().InOutAnimatorPlayer = root.Add<AnimatorPlayer>();
        return root;
    }

    public override void OnEnterAnimationComplete() => HasOpened = true;
}

internal class NotePopup : UIBasePopupState<UIBasePopupModel, NoteView>
{
    public override void OnBlockClosePopup() => Journal.Write(this, "blocked");

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<NoteParam>());
    }
}

internal sealed class PopupA : NotePopup;

internal sealed class PopupB : NotePopup;

internal sealed class PopupC : NotePopup;

internal sealed class PopupHost : BaseUIState
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        // Other messages reach the host too, so only close notices are recorded.
        if (message.Msg.StartsWith("PopupClose."))
            Journal.Write(message.Msg);
    }

    protected override void OnNothingPopupToClose() => Journal.Write("nothing");
}
