namespace Zentrik;

/// <summary>Fades a world sprite in whenever it is switched on, or makes it pulse.</summary>
public class SpriteFader : Component
{
    /// <summary>The one on its own object, unless set.</summary>
    public SpriteRenderer render = null!;
    public float startAlpha;
    public float endAlpha = 1;
    public float fadeTime = 1;
    public bool isLoop;

    /// <summary>Only a pulse waits; a single fade begins at once.</summary>
    public float startDelay;

    protected override void OnWake() => render ??= SceneObject.GetOrAdd<SpriteRenderer>();

    protected override void OnEnable()
    {
        render.KillTweens(complete: true);
        render.SetAlpha(startAlpha);
        var fade = Tweens.Float(startAlpha, endAlpha, fadeTime, render.SetAlpha).SetTarget(render);
        if (isLoop)
            fade.SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo).SetDelay(startDelay);
    }

    protected override void OnDisable() => render.KillTweens(complete: true);
}

/// <summary>Changes how opaque a world sprite is.</summary>
public static class SpriteFaderEx
{
    public static void SetAlpha(this SpriteRenderer render, float alpha) => render.Color = render.Color with { A = alpha };
}
