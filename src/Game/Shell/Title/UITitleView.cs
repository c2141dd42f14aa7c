using System.Reflection;

namespace Sugarloft.Game;

/// <summary>The title screen: the game's name, the crew waiting for the doors to open, and loading's progress.</summary>
public sealed class UITitleView : IMonoView<UITitleModel>
{
    public FillBar sliderLoading = null!;
    public Label textLoading = null!;
    public Label textVersion = null!;
    public SceneObject goSignInNotice = null!;

    public static string Version =>
        typeof(UITitleView).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    public override void OnEnter(UITitleModel model)
    {
        textVersion.Text = $"V.{Version}";
        OnProgress(0);
        OnSignInNotice(false);
    }

    /// <summary>Shown while loading can't sign in and keeps trying.</summary>
    public void OnSignInNotice(bool isShown) => goSignInNotice.SetActive(isShown);

    /// <summary>Seven significant digits, so that 0.3 reads "30%" and never "30.000002%".</summary>
    public void OnProgress(float rate)
    {
        sliderLoading.Value = rate;
        textLoading.Text = $"{(rate * 100).ToText()}%";
    }

    public void OnStartClick() => GameStateManager.Send(EventName.OnGotoScene);

    public void OnLoadComplete() => OnStartClick();
}
