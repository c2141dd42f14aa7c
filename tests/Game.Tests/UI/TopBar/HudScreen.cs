namespace Sugarloft.Game.Tests;

/// <summary>
/// A fresh player over the game's own tables, and a mode's interface root with the top bar, the toast and tooltip layers
/// and their UI states, as a mode's start makes them.
/// </summary>
public class HudScreen : IDisposable
{
    public HudScreen()
    {
        SugarloftGame.Register();
        ZentrikContext.SystemLanguage = SystemLanguage.English;
        Data.Initialize();
        var root = new UIBaseRoot();
        CanvasRect stage = null!, effects = null!;
        Screen = Templates.Build(() => Kit.Node("Interface",
            Kit.Screen("Mode", 0,
                Kit.Layer("Stage").Bind(out stage),
                UITopBarView.Build().Bind(out root.UITopBarView),
                Kit.Layer("Effects").Untouchable().Bind(out effects),
                UIToastView.Build().Bind(out root.UIToastView),
                UIToolTipView.Build().Bind(out root.UIToolTipView)),
            new SceneObject("UIManager").Add<UIManager>().SceneObject).With(root));
        (Stage, root.UIEffectRoot, root.UIEffectSequnceRoot) = (stage.SceneObject, effects.SceneObject, effects.SceneObject);
        Root = root;
        Run.Step();
        UIStateManager.Instance.AddSubStateImmediately<UITopBarState>();
        UIStateManager.Instance.AddSubStateImmediately<UIToastState>();
        UIStateManager.Instance.AddSubStateImmediately<UIToolTipState>();
        Run.Step();
    }

    public HeadlessRun Run { get; } = new();

    public SceneObject Screen { get; }

    /// <summary>Where a test puts the pieces it looks at.</summary>
    public SceneObject Stage { get; }

    public UIBaseRoot Root { get; }

    public UITopBarView Bar => Root.UITopBarView!;

    public static UserCurrency Purse => Data.User.Currency!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    /// <summary>Builds a piece on the stage.</summary>
    public SceneObject Show(Func<SceneObject> build) => Templates.Build(build, Stage);
}
