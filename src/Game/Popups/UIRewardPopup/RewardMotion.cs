/*
 * Makes the animators for the reward views. Each clip is a function of its progress t, from 0 to
 * 1, that sets scale, turn and alpha outright instead of adding to them. The views start the clips
 * by state name, and both animators run on unscaled time.
 */
namespace Sugarloft.Game;

/// <summary>The movements of the reward views: a reward springing in, and a box dropping, wobbling and bursting.</summary>
internal static class RewardMotion
{
    public static Animator Appear(SceneObject stage)
    {
        var fade = stage.GetOrAdd<CanvasGroup>();
        return new Animator { IsUnscaled = true }.Add(UIRewardPopupView.AppearState, 0.5f, t =>
        {
            stage.LocalScale = new Vector3(float.Lerp(0.2f, 1, Ease.OutBack.At(t)));
            stage.LocalRotation = Euler.ToRotation(0, 0, 12 * (1 - Ease.OutCubic.At(t)));
            // Fades in three times as fast as it grows, so the reward is fully opaque a third of
            // the way through.
            fade.Alpha = Ease.OutQuad.At(Math.Min(1, t * 3));
        });
    }

    public static Animator Box(UIRewardBoxPopupView view, SceneObject box)
    {
        var fade = box.GetOrAdd<CanvasGroup>();
        var rect = box.Get<CanvasRect>()!;
        // Read once, so that every frame is an offset from the same spot and the offsets never add
        // up.
        var rest = rect.AnchoredPosition;
        void Place(float y, float scale, float turn, float alpha)
        {
            rect.AnchoredPosition = rest + new Vector2(0, y);
            box.LocalScale = new Vector3(scale);
            box.LocalRotation = Euler.ToRotation(0, 0, turn);
            fade.Alpha = alpha;
        }

        return new Animator { IsUnscaled = true }
            .Add(view.animationName_Intro, 0.7f, t => Place(900 * (1 - Ease.OutBounce.At(t)), 1, 0, 1), next: view.animationName_Loop)
            .Add(view.animationName_Loop, 1.4f, t => Place(0, 1 + (0.03f * MathF.Sin(t * MathF.Tau * 2)), 5 * MathF.Sin(t * MathF.Tau), 1),
                loop: true)
            .Add(view.animationName_Open, 0.8f, t =>
            {
                // Up to 0.6 the shake swells towards 9 while the box shrinks to 0.92; after that
                // it grows to 1.6 and fades. At 0.8 burst is 0.5, and so is the alpha.
                var shake = t < 0.6f ? 9 * MathF.Sin(t * 70) * (t / 0.6f) : 0;
                var burst = Math.Max(0, (t - 0.6f) / 0.4f);
                Place(0, float.Lerp(1, 1.6f, Ease.OutCubic.At(burst)) - (0.08f * Math.Min(1, t / 0.6f) * (1 - burst)), shake, 1 - burst);
            });
    }
}
