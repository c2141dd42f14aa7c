/*
 * Plays the celebration for a card that has already gone up a level. OnRefresh puts the cat on
 * stage, fills the texts and starts a delayed tween that drives SetTintPhase from 0 to 1, and when
 * it completes OnFadeOut drops the glow and plays the cheer, the sparkles and the sound. The
 * tweens carry this view as their id, so one Kill stops them together, on a restart as on exit.
 * The popup stays locked until OnConfirmClick lifts the lock and closes it.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The level-up: the cat glows brighter and brighter in rays of its grade's colour, then bursts back into colour with a cheer,
/// a chime and a sparkle, over its new rate.
/// </summary>
public sealed class UICardUpgradePopupView : UIBasePopupView<UICardUpgradePopupModel>
{
    /// <summary>
    /// The glow starts after 0.5 seconds and takes 1.5, so the reveal comes 2 seconds after the
    /// refresh.
    /// </summary>
    public const float GlowDelay = 0.5f;
    public const float GlowSeconds = 1.5f;

    public CardStage? offsetUnit;
    public Label? textCardName;
    public Image? imageBusiness;
    public UICardProgress? cardProgress;
    public Label? textLeftIncome;
    public Label? textRightIncome;
    /// <summary>
    /// The rays and the round glow, which take the colour of the card's grade together.
    /// </summary>
    public List<Graphic> imageAuras = [];
    public Color normalAuraColor = CardLooks.Frame(CardGradeType.Normal);
    public Color rareAuraColor = CardLooks.Frame(CardGradeType.Rare);
    public Color epicAuraColor = CardLooks.Frame(CardGradeType.Epic);
    public Color legendAuraColor = CardLooks.Frame(CardGradeType.Legend);
    /// <summary>
    /// OnFadeOut plays one of these at random and indexes the list directly, so it must hold at
    /// least one name.
    /// </summary>
    public List<string> aniNames = ["Cat_UI_Ani2_04"];

    /// <summary>
    /// Built hidden, and shown by OnFadeOut.
    /// </summary>
    private SceneObject? burst;

    public CatFigure? unitSkin => offsetUnit.OrNull()?.Cat;

    /// <summary>How far the cat has glowed towards white, from 0 to 1.</summary>
    public float TintPhase { get; private set; }

    public override void OnEnter(UICardUpgradePopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnExit()
    {
        // The glow must not reach for a cat that has gone.
        Tweens.Kill(this);
        // The tint is taken off while the cat is still on stage, because SetTintPhase reaches the
        // cat through it. Clearing comes after.
        SetTintPhase(0);
        offsetUnit.OrNull()?.Clear();
        base.OnExit();
    }

    public override void OnRefresh()
    {
        if (Model.CardData is not { } entry)
            return;

        // A cat already on stage is kept, so a repeated refresh does not show it anew.
        if (unitSkin is null)
            offsetUnit.OrNull()?.Show(entry, UnitAnimationName.UI_Idle_1);
        SetTintPhase(0);
        // A refresh in mid-glow starts it over. Without the kill, the old tween would go on
        // driving the same phase beside the new one.
        Tweens.Kill(this);
        Tweens.Float(0, 1, GlowSeconds, SetTintPhase).SetDelay(GlowDelay).SetId(this).OnComplete(OnFadeOut);

        textCardName.OrNull()?.Text = Localize.Get(entry.NameKey);
        CardPieces.ShowBadge(imageBusiness, Resource.GetSprite(entry.TableBusinessData?.iconName));
        cardProgress.OrNull()?.OnEnter(entry);
        // The card is already at its new level, so the rate before comes from the previous level's
        // row. Without such a row it reads "x 0".
        textLeftIncome.OrNull()?.Text = Times(entry.TableCardPrevLevelData?.incomeRate ?? 0);
        textRightIncome.OrNull()?.Text = Times(entry.IncomeRate);
        // A grade outside the four known ones gives no colour, and the auras keep the one they
        // have.
        if (AuraOf(entry.GradeType) is { } aura)
            SetAuraColor(aura);
    }

    /// <summary>Each aura keeps its own see-through.</summary>
    private void SetAuraColor(Color color)
    {
        foreach (var image in imageAuras)
            image.Color = color.WithAlpha(image.Color.A);
    }

    /// <summary>The reveal: the glow drops, the cat cheers, and the sparkles burst.</summary>
    public void OnFadeOut()
    {
        Tweens.Kill(this);
        SetTintPhase(0);
        unitSkin?.Animator.Play(aniNames[Rand.Range(0, aniNames.Count)]);
        unitSkin?.ShowFace(CatFace.Sparkle);
        if (burst is { } sparkles)
        {
            sparkles.SetActive(true);
            // The burst grows from 0.4 to full size in 0.45 seconds, and OutBack carries it a
            // little past full size before it settles. It shares the view's id, so leaving the
            // popup stops it too.
            sparkles.LocalScale = new Vector3(0.4f);
            sparkles.TweenScale(Vector3.One, 0.45f).SetEase(Ease.OutBack).SetId(this);
        }

        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Char_Levelup);
    }

    public void OnConfirmClick()
    {
        // The model set this lock on entering, so it has to come off before the close is asked
        // for.
        Model.BaseParam.IsLockClose = false;
        OnCloseClick();
    }

    /// <summary>
    /// The phase is recorded even when there is no cat to tint. Flash is 0.85 of the phase, so
    /// halfway gives 0.425 and the peak is 0.85, short of 1.
    /// </summary>
    private void SetTintPhase(float phase)
    {
        TintPhase = phase;
        if (unitSkin is not { } cat)
            return;

        // Body and face are separate meshes and must change together. Only the flash values are
        // replaced, and the rest of each surface is kept.
        foreach (var part in (MeshRenderer[])[cat.Body, cat.Face])
            part.Surface = part.Surface with { Flash = 0.85f * phase, FlashColor = Palette.White };
    }

    private Color? AuraOf(CardGradeType grade) => grade switch
    {
        CardGradeType.Normal => normalAuraColor,
        CardGradeType.Rare => rareAuraColor,
        CardGradeType.Epic => epicAuraColor,
        CardGradeType.Legend => legendAuraColor,
        _ => null,
    };

    /// <summary>
    /// The invariant culture keeps the decimal point a dot in every language: 1.5 gives "x 1.5".
    /// </summary>
    private static string Times(float rate) => string.Format(CultureInfo.InvariantCulture, "x {0}", rate);

    [Template(UICardUpgradePopupParam.PopupPath + UICardUpgradePopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UICardUpgradePopupView();
        var rays = Kit.Rays(880).Bind(out Image rayImage);
        var glow = Kit.Icon("Fx_Glow", 620).Named("Aura").CenteredOn(Align.Center).Bind(out Image glowImage);
        // Each sparkle has its own pulse length, from 0.7 to 1.3 seconds, so they do not beat in
        // step. The group takes no touches, which keeps it from getting in the way of what it
        // covers.
        var sparkles = Kit.Node("Burst",
                Kit.Icon("Fx_Sparkle", 120).Moving(new Idle { Pulse = 0.2f, Seconds = 0.9f }).CenteredOn(Align.Center, -300, 180),
                Kit.Icon("Fx_Sparkle", 90).Moving(new Idle { Pulse = 0.25f, Seconds = 1.1f }).CenteredOn(Align.Center, 290, 240),
                Kit.Icon("Fx_Sparkle", 70).Moving(new Idle { Pulse = 0.3f, Seconds = 0.7f }).CenteredOn(Align.Center, 250, -160),
                Kit.Icon("Fx_Sparkle", 100).Moving(new Idle { Pulse = 0.2f, Seconds = 1.3f }).CenteredOn(Align.Center, -260, -120))
            .Sized(760, 760).CenteredOn(Align.Center).Untouchable().Hidden();
        view.burst = sparkles;
        view.imageAuras = [rayImage, glowImage];
        // The rays and the glow are listed before the figure and the sparkles after it, so the cat
        // stands between them.
        var stage = Kit.Node("Stage", rays, glow,
                CardStage.Build(560, 640, 660, withWindow: false).Bind(out view.offsetUnit).Named("Figure").CenteredOn(Align.Center, 0, -40),
                sparkles)
            .Sized(900, 760);
        var rates = Kit.Pill(Palette.Smoke,
                Kit.Caption().OnOneLine().Named("IncomeBefore").Bind(out view.textLeftIncome),
                Kit.Icon("Icon_ArrowRight", 56),
                Kit.Caption().OnOneLine().Tinted(Palette.Gold).Named("IncomeAfter").Bind(out view.textRightIncome))
            .Padded(Insets.Symmetric(36, 12));
        var card = Kit.Column(
                Kit.Label(TextStyles.Banner, TableKeys.LOC_Card_Upgrade_Title).OnOneLine(),
                stage,
                Kit.Row(CardPieces.BusinessBadge(out view.imageBusiness, 76), Kit.Label(TextStyles.Title).OnOneLine().Named("CardName").Bind(out view.textCardName))
                    .Spaced(18),
                UICardProgress.Build(560, 60).Bind(out view.cardProgress),
                rates,
                Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Card_Upgrade_Confirm, view.OnConfirmClick).Named("Confirm").With(new TutorialTargetObject())))
            .Named("Celebration").Spaced(22).Sized(Kit.PopupWidth).CenteredOn(Align.Center);
        // There is no close button or tappable layer here, which leaves Confirm as the way out
        // that this view offers.
        return Kit.BarePopup(view, card);
    }
}
