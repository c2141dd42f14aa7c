namespace Sugarloft.Game;

/// <summary>A window in a popup where a card's cat stands and moves; a tap makes it look up and smile.</summary>
public sealed class CardStage : Component
{
    private const float LookSeconds = 2;

    private SceneObject anchor = null!;
    private SceneObject window = null!;

    public CatFigure? Cat { get; private set; }

    /// <param name="scale">Canvas units for each of the cat's; a cat is about 0.8 tall.</param>
    public static SceneObject Build(float width, float height, float scale, bool withWindow = true)
    {
        var stage = new CardStage();
        var figure = Kit.Figure(out stage.anchor, scale, feet: 24, yaw: -12).Filling();
        var root = Kit.Node("CatStage", figure).Sized(width, height).Tappable(stage.OnLook, squash: false).With(stage);
        if (withWindow)
            root.With(new Box { Color = Palette.White.WithAlpha(0.6f), Radius = 40 });
        stage.window = figure;
        return root;
    }

    /// <summary>Puts the cat of the card's unit on the stage, in place of any other, playing one of the clips.</summary>
    public CatFigure? Show(BaseCardData? card, params IReadOnlyList<string> clips)
    {
        Clear();
        if (CatCast.Find(card?.TableCardData?.unitKey) is not { } look)
            return null;

        Cat = CatFigure.Build(look, anchor);
        if (clips.Count > 0)
            Cat.Animator.Play(clips[Rand.Range(0, clips.Count)]);
        return Cat;
    }

    /// <summary>Hidden while another popup covers this one, so the cat never floats over it.</summary>
    public void SetShown(bool isShown) => window.SetActive(isShown);

    public void OnLook()
    {
        if (Cat is not { } cat)
            return;

        Tweens.Kill(this);
        cat.ShowFace(CatFace.Love);
        cat.Animator.Play(UnitAnimationName.UI_Idle_1);
        Tweens.DelayedCall(LookSeconds, () => cat.ShowFace(CatFace.Default)).SetId(this).SetTarget(cat);
    }

    public void Clear()
    {
        Tweens.Kill(this);
        Cat?.SceneObject.Destroy();
        Cat = null;
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
