namespace Sugarloft.Game;

/// <summary>A window in a popup where a card's cat stands and moves; a tap makes it turn its head to the player and smile.</summary>
public sealed class CardStage : Component
{
    public const float LookSeconds = 2;

    private SceneObject anchor = null!;
    private SceneObject window = null!;

    /// <summary>Where a tapped cat looks: a point in front of the stage, towards the player, whichever way the cat is turned.</summary>
    private SceneObject lookPoint = null!;

    private LookAnimator? look;

    public CatFigure? Cat { get; private set; }

    /// <summary>What the cat's head is turned to; null while it looks where its clip has it look.</summary>
    public SceneObject? LookTarget => look.OrNull()?.Target;

    /// <param name="scale">Canvas units for each of the cat's; a cat is about 0.8 tall.</param>
    public static SceneObject Build(float width, float height, float scale, bool withWindow = true)
    {
        var stage = new CardStage();
        var figure = Kit.Figure(out stage.anchor, scale, feet: 24, yaw: -12).Filling();
        var root = Kit.Node("CatStage", figure).Sized(width, height).Tappable(stage.OnLook, squash: false).With(stage);
        if (withWindow)
            root.With(new Box { Color = Palette.White.WithAlpha(0.6f), Radius = 40 });
        stage.window = figure;
        stage.lookPoint = new SceneObject("LookPoint", stage.anchor.Parent) { LocalPosition = new Vector3(0, 0.7f, -6) * scale };
        return root;
    }

    /// <summary>Puts the cat of the card's unit on the stage, in place of any other, playing one of the clips.</summary>
    public CatFigure? Show(BaseCardData? card, params IReadOnlyList<string> clips)
    {
        Clear();
        if (CatCast.Find(card?.TableCardData?.unitKey) is not { } look)
            return null;

        Cat = CatFigure.Build(look, anchor);
        this.look = Cat.SceneObject.Add(new LookAnimator { Head = Cat.Head });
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
        look.OrNull()?.Target = lookPoint;
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Char_Touch);
        Tweens.DelayedCall(LookSeconds, () =>
        {
            cat.ShowFace(CatFace.Default);
            look.OrNull()?.Target = null;
        }).SetId(this).SetTarget(cat);
    }

    public void Clear()
    {
        Tweens.Kill(this);
        Cat?.SceneObject.Destroy();
        Cat = null;
        look = null;
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
