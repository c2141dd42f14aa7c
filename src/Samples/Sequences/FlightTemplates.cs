/*
 * Builds the flying icons of the sequence demo and the dot trail that two of them leave. Each
 * template method lists a flight's steps, and Icon hangs every step on a child object of its own
 * under the one that carries the SequenceObject. SequenceObjectDemo passes such a method to
 * Templates.Build for each icon, then calls Play with the start and the target, so no template
 * knows where it flies. SampleTrail takes no part in the steps: it reads the icon's position on
 * each update.
 */
namespace Sugarloft.Samples;

/// <summary>
/// The twelve flying icons of the sequence demo. An icon carries a <see cref="SequenceObject"/>; its steps play by order
/// number, those of one number together, and each group starts where the one before left the icon. Distances are in
/// screen points.
/// </summary>
internal static class FlightTemplates
{
    public static SceneObject Straight() => Icon("Icon_Golds", new SequenceMoveStraight { duration = 0.6f });

    public static SceneObject StraightScale() => Icon("Icon_Golds",
        new SequenceMoveStraight { duration = 0.6f },
        new SequenceScale { duration = 0.6f, startScale = 0.4f, endScale = 1.6f });

    public static SceneObject SpreadStraight() => Icon("Icon_Golds",
        new SequenceSpread { duration = 0.25f, spreadRange = 120 },
        new SequenceMoveStraight { order = 1, duration = 0.5f });

    public static SceneObject Curve() => Icon("Icon_ImageIcon_Gem01_s",
        new SequenceMoveCurve { duration = 0.7f, curvrature = 260, isRandomCurveDirection = false });

    public static SceneObject CurveRand() => Icon("Icon_ImageIcon_Gem01_s",
        new SequenceMoveCurve { duration = 0.7f, curvrature = 260 });

    public static SceneObject SpreadCurve() => Icon("Icon_ImageIcon_Gem01_s",
        new SequenceSpread { duration = 0.25f, spreadRange = 120 },
        new SequenceMoveCurve { order = 1, duration = 0.6f, curvrature = 200 });

    public static SceneObject JumpStraight() => Icon("Icon_Golds", Hop(0), new SequenceMoveStraight { order = 1, duration = 0.5f });

    public static SceneObject JumpCurve() => Icon("Icon_Golds", Hop(0), new SequenceMoveCurve { order = 1, duration = 0.6f, curvrature = 200 });

    /// <summary>
    /// The hops take orders 0, 1 and 2 at 0.35 seconds each, so the curve begins after 1.05 seconds
    /// and ends at 1.65.
    /// </summary>
    public static SceneObject JumpDelayCurve() => Icon("Icon_Golds",
        Hop(0), Hop(1), Hop(2), new SequenceMoveCurve { order = 3, duration = 0.6f, curvrature = 200 });

    /// <summary>Grows on the spot, waits a moment, then sweeps in while it shrinks back.</summary>
    public static SceneObject Custom() => Icon("Icon_ImageIcon_Gem01_s",
        new SequenceScale { duration = 0.2f, startScale = 0.2f, endScale = 1.8f },
        new SequenceDelay { order = 1, duration = 0.15f },
        new SequenceMoveCurve { order = 2, duration = 0.6f, curvrature = -300, isRandomCurveDirection = false },
        new SequenceScale { order = 2, duration = 0.6f, startScale = 1.8f, endScale = 0.8f });

    public static SceneObject BurstSpread() => Trailed(Icon("Icon_Golds",
        new SequenceSpread { duration = 0.3f, spreadRange = 220 },
        new SequenceMoveStraight { order = 1, duration = 0.45f }));

    public static SceneObject BurstJump() => Trailed(Icon("Icon_Golds",
        Hop(0), new SequenceMoveCurve { order = 1, duration = 0.5f, curvrature = 160 }));

    /// <summary>
    /// Hops meant to follow one another need different orders; with the same number they would play
    /// together.
    /// </summary>
    private static SequenceJump Hop(int order) =>
        new() { order = order, duration = 0.35f, floorHeight = -20, jumpPowerX = 110, jumpPowerY = 220 };

    private static SceneObject Icon(string sprite, params ReadOnlySpan<Sequence> steps)
    {
        var icon = Kit.Icon(sprite, 72).Named("Flying").Untouchable();
        icon.Add<SequenceObject>();
        // Each call makes new step objects, so icons in flight at once share none.
        foreach (var step in steps)
            new SceneObject(step.GetType().Name, icon).Add(step);

        return icon;
    }

    private static SceneObject Trailed(SceneObject icon) => icon.With(new SampleTrail());
}

/// <summary>Leaves a line of fading dots behind a moving object.</summary>
internal sealed class SampleTrail : Component
{
    private const float Seconds = 0.35f;

    private readonly List<(SceneObject Dot, double Born)> dots = [];

    protected override void Update()
    {
        // Dots go into the icon's parent, since as children of the icon they would move along with
        // it. Without a parent no dot is added, but older ones still fade.
        if (SceneObject.Parent is { } layer)
        {
            var dot = Templates.Build(() => Kit.Node("Trail").Sized(26, 26).Untouchable()
                .With(new Box { Color = Palette.Gold, Radius = 13 }), layer);
            dot.SiblingIndex = 0;
            dot.Position = SceneObject.Position;
            dots.Add((dot, Time.Now));
        }

        Fade();
    }

    /// <summary>
    /// The dots are the icon's siblings and would outlive it, so what is left of the trail goes
    /// when the icon lands.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (var (dot, _) in dots)
            dot.Destroy();
    }

    private void Fade()
    {
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (var i = dots.Count - 1; i >= 0; i--)
        {
            var (dot, born) = dots[i];
            // Age is the share of the lifetime used up: after 0.07 seconds it is 0.2, giving scale
            // and alpha 0.8. From 1 on the dot is removed, so neither turns negative.
            var age = (float)((Time.Now - born) / Seconds);
            if (age >= 1)
            {
                dot.Destroy();
                dots.RemoveAt(i);
                continue;
            }

            dot.LocalScale = new Vector3(1 - age);
            dot.Set<Box>(box => box.Alpha = 1 - age);
        }
    }
}
