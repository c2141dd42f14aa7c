namespace Sugarloft.Game;

// The covers that hide the screen while the game changes scene or waits.
public static partial class Kit
{
    // A sheet's drop is quick, since the player waits behind every one of them; the veil's fade may take a little longer.
    private const float CurtainSeconds = 0.3f;
    private const float VeilSeconds = 0.38f;

    /// <summary>
    /// A sheet that drops over the whole screen and lifts away below, with the given states for closing, closing at once
    /// and opening. Bind its <see cref="Animator"/>; its first child is the sheet.
    /// </summary>
    public static SceneObject Curtain(Color color, string outName, string? outForceName, string inName, params ReadOnlySpan<SceneObject?> content)
    {
        var sheet = Layer("Sheet", content).With(new Box { Color = color });
        var rect = sheet.Get<CanvasRect>()!;
        void Place(float share) => rect.AnchoredPosition = new Vector2(0, share * Display.Height);
        var motion = new Animator { IsUnscaled = true }
            .Add(outName, CurtainSeconds, t => Place(1 - Ease.OutCubic.At(t)))
            .Add(inName, CurtainSeconds, t => Place(-Ease.InCubic.At(t)));
        if (outForceName is not null)
        {
            motion.Add(outForceName, 0.01f, _ => Place(0));
        }

        return Layer("Curtain", sheet).With(new CanvasClip()).With(motion);
    }

    /// <summary>A colour over the whole screen that fades in and out; bind its <see cref="Box"/> for the colour.</summary>
    public static SceneObject Veil(string outName, string inName)
    {
        var veil = Cover(Palette.Ink).Named("Veil");
        var box = veil.Get<Box>()!;
        var motion = new Animator { IsUnscaled = true }
            .Add(outName, VeilSeconds, t => box.Alpha = Ease.OutQuad.At(t))
            .Add(inName, VeilSeconds, t => box.Alpha = 1 - Ease.InQuad.At(t));
        return veil.With(motion);
    }

    /// <summary>Three paw prints that take turns to bounce: the game is busy.</summary>
    public static SceneObject PawTrail(float size = 96, Color? color = null) => Row(
            Icon("Fx_Paw", size).Tinted(color ?? Palette.White).Moving(new Idle { Bob = 14, Pulse = 0.08f, Seconds = 0.9f }),
            Icon("Fx_Paw", size).Tinted(color ?? Palette.White).Moving(new Idle { Bob = 14, Pulse = 0.08f, Seconds = 1.1f }),
            Icon("Fx_Paw", size).Tinted(color ?? Palette.White).Moving(new Idle { Bob = 14, Pulse = 0.08f, Seconds = 1.3f }))
        .Named("Paws").Spaced(size * 0.4f);
}
