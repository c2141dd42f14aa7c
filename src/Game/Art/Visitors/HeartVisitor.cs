using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>
/// The heart visitor, a cat who trades hearts at the foot of the tower. While an exchange is open it waves and a bubble
/// with a beating heart floats over its head; at rest the bubble is gone and the cat idles.
/// </summary>
public sealed class HeartVisitor : Component
{
    private const float PopSeconds = 0.25f;
    private const float CatScale = 1.35f;
    private const float Hover = 0.4f;

    // The bubble floats by the head on the side away from the tower.
    private const float BubbleX = -0.32f;

    private static readonly Lazy<Mesh> bubble = new(() => TowerKit.Merge(DrawBubble));
    private static readonly Lazy<Mesh> heart = new(() => TowerKit.Merge(pen =>
        pen.At(z: -0.1f).Paint(Berry).Segments(0, 2).Extrude(Outlines.Heart(0.13f), 0.06f, 0.02f)));

    private SceneObject bubbleRoot = null!;
    private SceneObject heartBone = null!;
    private float shown;
    private float beat;

    public CatFigure Cat { get; private set; } = null!;

    /// <summary>
    /// Where a point given over a crew-sized cat standing on the visitor's spot falls over the visitor, which is drawn
    /// larger and hovers: what stands over a crew cat's head stands over the visitor's.
    /// </summary>
    public static Vector3 OverFigure(Vector3 point) => (point * CatScale) + new Vector3(0, Hover, 0);

    /// <summary>Whether an exchange is open: the bubble shows and the cat waves.</summary>
    public bool IsWorking { get; set; }

    /// <summary>How far the bubble has popped in, from 0 to 1.</summary>
    public float Bubble => shown;

    [Template("Skins/HeartVisitor")]
    public static SceneObject Build() => Build(Guests.Visitor);

    public static SceneObject Build(CatLook look)
    {
        var root = new SceneObject("HeartVisitor");
        var visitor = root.Add<HeartVisitor>();
        visitor.Cat = CatFigure.Build(look, root);

        // A guest of honour: larger than the crew, and hovering on its wings over the trade sign beneath it.
        (visitor.Cat.SceneObject.LocalScale, visitor.Cat.SceneObject.LocalPosition) = (new Vector3(CatScale), new Vector3(0, Hover, 0));
        visitor.bubbleRoot = new SceneObject("Bubble", visitor.Cat.UiPoint) { LocalPosition = new Vector3(BubbleX, 0.2f, 0) };
        visitor.bubbleRoot.Add(new MeshRenderer { Mesh = bubble.Value });
        visitor.heartBone = new SceneObject("Heart", visitor.bubbleRoot) { LocalPosition = new Vector3(0, 0.03f, 0) };
        visitor.heartBone.Add(new MeshRenderer { Mesh = heart.Value });
        visitor.Show();
        return root;
    }

    protected override void Update()
    {
        var was = shown;
        shown = Math.Clamp(shown + ((IsWorking ? 1 : -1) * Time.Delta / PopSeconds), 0, 1);
        beat = IsWorking ? (beat + Time.Delta) % 60 : 0;
        var state = IsWorking ? "Work" : "Ready";
        if (was != shown && Cat.Animator.CurrentState != state && Cat.Animator.HasState(state))
            Cat.Animator.Play(state);
        Show();
    }

    private void Show()
    {
        var pop = Beat.Ramp(shown, 0, 1) * (1 + (0.15f * Beat.Bump(shown, 0.6f, 1)));
        bubbleRoot.LocalScale = new Vector3(pop);
        bubbleRoot.SetActive(shown > 0);
        bubbleRoot.LocalPosition = new Vector3(BubbleX, 0.2f + (0.03f * Beat.Wave(beat * 0.5f)), 0);
        heartBone.LocalScale = new Vector3(1 + (0.12f * Beat.Bump(beat % 1, 0, 0.25f)));
    }

    private static void DrawBubble(MeshBuilder pen)
    {
        pen.Paint(0xFFFFFF).Segments(16, 8).Ellipsoid(0.24f, 0.2f, 0.08f);
        pen.At(0.16f, -0.18f).Paint(0xFFFFFF).Segments(8, 4).Sphere(0.05f);
        pen.At(0.24f, -0.27f).Paint(0xFFFFFF).Segments(6, 3).Sphere(0.03f);
    }
}
