/*
 * Spawns a pooled ring at the pointer, plays its Show state once and returns it to the pool when
 * that state ends. The template method builds the ring together with its animator, and ShowTouch
 * only places and plays it.
 */
namespace Sugarloft.Game;

/// <summary>A ring that opens and fades wherever the player touches the screen.</summary>
public sealed partial class CameraManager
{
    public const string TouchEffectName = "UITouchEffect";
    private const float TouchSeconds = 0.35f;
    private const float TouchSize = 96;

    [Template("Pool/" + PoolName.Effect + "/" + TouchEffectName)]
    private static SceneObject BuildTouchEffect()
    {
        var ring = Kit.Icon("Fx_Ring", TouchSize).Named(TouchEffectName).Untouchable();
        var group = ring.GetOrAdd<CanvasGroup>();
        var show = new Animator().Add("Show", TouchSeconds, t =>
        {
            // Halfway through, the scale is already about 1.14 of a final 1.25 while the alpha is
            // still 0.75: the ring opens fast and fades late.
            ring.LocalScale = new Vector3(float.Lerp(0.35f, 1.25f, Ease.OutCubic.At(t)));
            group.Alpha = 1 - (t * t);
        });
        ring.Add(new AnimatorPlayer { animator = ring.Add(show) });
        return ring;
    }

    /// <summary>A ring where the touch began, on a screen with a layer for effects.</summary>
    private static void ShowTouch()
    {
        if (UIManager.UIEffectRoot.OrNull() is not { } root || PoolManager.EffectPool is not { } pool
            || pool.Spawn<AnimatorPlayer>(TouchEffectName, root) is not { } touch)
            return;

        Util.TransformIdentity(root, touch.SceneObject);
        var rect = touch.SceneObject.GetOrAdd<CanvasRect>().Pin(Align.BottomLeft, Input.PointerPosition);
        // The pivot moves to the centre after pinning, so the ring surrounds the touch point.
        rect.Pivot = Align.Center;
        touch.OnPlay("Show", () => pool.Despawn(touch));
    }
}
