namespace Sugarloft.Game;

/// <summary>The tower's news tab, which the menu can open; it has nothing to show yet.</summary>
public sealed class UILobbyUpdateState : BaseUISubState<UILobbyUpdateModel, UILobbyUpdateView>
{
    protected override UILobbyUpdateView? GetView() => UIManager.IsValid ? UIManager.Instance.GetRootMode()?.UIUpdateView : null;
}

public sealed class UILobbyUpdateModel;

/// <summary>The news tab's page on a mode's screen.</summary>
public sealed class UILobbyUpdateView : IUIBaseView<UILobbyUpdateModel>;
