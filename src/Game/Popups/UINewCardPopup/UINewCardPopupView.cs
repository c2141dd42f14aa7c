/*
 * Fills the new-cat popup from its model and owns the cat figure that stands in it. Build makes
 * the view with its tree and binds its fields; OnEnter then sets the opening sound and calls
 * OnRefresh, which builds the figure once but writes the texts, the icon and the ray colour on
 * each call. OnExit destroys the figure, so the next entry can build one for its own card.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The new cat in the flesh before rays in the colour of its grade, with its name, its habit and what it adds.</summary>
public sealed class UINewCardPopupView : UIBasePopupView<UINewCardPopupModel>
{
    public SceneObject? offsetUnit;
    public Label? textCardName;
    public Label? textHabit;
    public Image? imageBusiness;
    public Label? textIncome;
    public Graphic[] imageAuras = [];
    public Color normalAuraColor = Palette.Second;
    public Color rareAuraColor = Palette.Go;
    public Color epicAuraColor = Palette.Special;
    public Color legendAuraColor = Palette.Gold;
    public string[] aniNames = ["Cat_UI_Ani2_03"];

    private CatFigure? unitSkin;

    public override void OnEnter(UINewCardPopupModel model)
    {
        openSoundKey = TableKeys.Sound_Sfx_Get_New;
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Model.CardData is not { } card)
            return;

        // The null test lets a refresh run again without adding a second cat. A card whose unit
        // key finds no look gets no figure, but its texts are still filled in.
        if (unitSkin is null && offsetUnit is not null && CatCast.Find(card.TableCardData?.unitKey) is { } look)
        {
            unitSkin = CatFigure.Build(look, offsetUnit);
            unitSkin.Animator.Play(aniNames[0]);
        }

        textCardName.OrNull()?.Text = Localize.Get(card.NameKey);
        // A missing or empty habit key falls back to one made from the unit key: "Unit_Momo" would
        // give "LOC_Card_Habit_Momo".
        var habit = card.TableCardData?.localHabitKey is { Length: > 0 } key ? key : $"LOC_Card_Habit_{card.TableCardData?.unitKey?.Replace("Unit_", "")}";
        textHabit.OrNull()?.Text = Localize.Get(habit);
        imageBusiness.OrNull()?.Sprite = Resource.GetSprite(card.TableBusinessData?.iconName);
        // A card that doesn't exist yet shows the rate of its next level's row. With no row at all
        // the text is "x 0"; the invariant culture keeps the decimal mark the same in all
        // languages.
        var row = card.IsExists ? card.TableCardLevelData : card.TableCardNextLevelData;
        textIncome.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", row?.incomeRate ?? 0);

        // A grade not listed gives null, and the loop below then leaves each ray in the colour it
        // has.
        Color? aura = card.GradeType switch
        {
            CardGradeType.Normal => normalAuraColor,
            CardGradeType.Rare => rareAuraColor,
            CardGradeType.Epic => epicAuraColor,
            CardGradeType.Legend => legendAuraColor,
            _ => null,
        };
        foreach (var image in imageAuras)
            image.Color = aura ?? image.Color;
    }

    public void OnConfirmClick() => OnCloseClick();

    public override void OnExit()
    {
        // The field is cleared as well, because OnRefresh builds a figure only while it is null.
        unitSkin.OrNull()?.SceneObject.Destroy();
        unitSkin = null;
        base.OnExit();
    }

    [Template(UINewCardPopupParam.PopupPath + UINewCardPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UINewCardPopupView();
        var rays = Kit.Rays(1100).CenteredOn(Align.Center, y: 240).Untouchable();
        // Gathered from the rays alone, so the grade's colour doesn't reach the cat or the panel.
        view.imageAuras = [.. rays.GetAllInChildren<Image>()];
        var figure = Kit.Figure(out var anchor, 520, feet: 20).Sized(900, 900).CenteredOn(Align.Center, y: 260).Named("Cat");
        view.offsetUnit = anchor;
        return Kit.BarePopup(view,
            rays,
            figure,
            Kit.Ribbon(Kit.Title(TableKeys.LOC_Popup_NewCard_Title)).CenteredOn(Align.Center, y: 760).Untouchable(),
            Kit.Panel(
                    Kit.Heading().OnOneLine().Aligned(Align.Center).Named("CardName").Bind(out view.textCardName),
                    Kit.Text().Aligned(Align.Center).Named("Habit").Bind(out view.textHabit),
                    Kit.Row(Kit.Icon(size: 72).Bind(out view.imageBusiness), Kit.Note(TableKeys.LOC_Popup_NewCard_Income).OnOneLine(),
                        Kit.Heading().OnOneLine().Named("Income").Bind(out view.textIncome)).Aligned(Align.Center),
                    Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Common_2, view.OnConfirmClick).Named("Confirm")))
                .Spaced(16).Sized(Kit.PopupWidth).CenteredOn(Align.Center, y: -400));
    }
}
