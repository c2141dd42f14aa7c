/*
 * Assembles each mode's scene in code, as a tree of objects with their components. Lobby and Event
 * create the mode's typed roots and views and hand them to Build, which makes the world first,
 * then the screen, and wires the parts into the fields of the UI root and the view as it goes. The
 * finished scene holds the camera rig, the world, the screen and a StartGame object.
 */
namespace Sugarloft.Game;

/// <summary>The two mode scenes: the world's camera rig and roots, and the mode's screen with its menu bar.</summary>
public static class ModeScenes
{
    [Template(Scenes.Folder + SceneNames.Lobby)]
    private static SceneObject Lobby()
    {
        var ui = new UIRootLobby { UILobbyView = new UILobbyView() };
        var game = new GameRootLobby { LobbyView = new GameLobbyView() };
        return Build(SceneNames.Lobby, ui, ui.UILobbyView, game, game.LobbyView);
    }

    [Template(Scenes.Folder + SceneNames.Event)]
    private static SceneObject Event()
    {
        var ui = new UIRootEvent { UIEventView = new UIEventView() };
        var game = new GameRootEvent { EventView = new GameEventView() };
        return Build(SceneNames.Event, ui, ui.UIEventView, game, game.EventView);
    }

    private static SceneObject Build<TModel>(string name, UIRootMode ui, UIModeView<TModel> view, GameRootMode game, Component gameView)
    {
        var world = new SceneObject("GameRoot").With(game).With(gameView).Holding(AreaWorld.Build(game));
        // Arguments are evaluated in order, so AreaHud.Build receives the root before fields bound
        // further down, such as UITopBarView and UIPopupRoot, are set. The CanvasGroup sits on the
        // Mode layer, leaving popups, effects, tutorial, toast and tooltip outside it.
        var screen = Kit.Screen("UIRoot", 0,
            Kit.Layer("Mode",
                    AreaHud.Build(ui),
                    Kit.Layer("TopBar", UITopBarView.Build().Bind(out ui.UITopBarView)).Bind(out view.goUITopBar),
                    Kit.Layer("Update").With(ui.UIUpdateView = new UILobbyUpdateView()).Untouchable(),
                    MenuBar.Build(view).Bind(out view.goUIMenu))
                .With(view.canvasGroup = new CanvasGroup()).With(view),
            Kit.Layer("Popups").Bind(out ui.UIPopupRoot),
            Kit.Layer("EffectSequence").Bind(out ui.UIEffectSequnceRoot).Untouchable(),
            Kit.Layer("Effects").Bind(out ui.UIEffectRoot).Untouchable(),
            UITutorialView.Build().Bind(out ui.UITutorialView),
            UIToastView.Build().Bind(out ui.UIToastView),
            UIToolTipView.Build().Bind(out ui.UIToolTipView));
        // These two need the finished screen, so they can't be bound inside the expression that
        // builds it.
        ui.UICanvasRoot = screen;
        view.offsetUI = screen;
        return new SceneObject(name).Holding(CameraManager.BuildRig(), world, screen.With(ui), new SceneObject("StartGame").With(new StartGame()));
    }
}
