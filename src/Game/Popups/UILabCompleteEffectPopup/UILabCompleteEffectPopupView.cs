/*
 * Builds and fills the popup that celebrates a finished line of research. Build creates the view
 * and binds its labels and icon; OnEnter runs the base entry and calls OnRefresh, which copies the
 * values from the model's LabData into them. The close and confirm buttons both lead to the same
 * close handler, so the popup changes nothing in the research.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Shows the finished research's picture in spinning light, with its name, its new level and its new effect.</summary>
public sealed class UILabCompleteEffectPopupView : UIBasePopupView<UILabCompleteEffectPopupModel>
{
    public Label? textDesc;
    public Label? textLevel;
    public Image? imageIcon;
    public Label? textEffectValue;

    public override void OnEnter(UILabCompleteEffectPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        // Without research data or its table row the method stops here, leaving the texts and icon
        // as they were.
        if (Model.LabData is not { TableData: { } row } lab)
            return;

        textDesc?.Text = Localize.Get(row.localKey);
        // Level 5 reads as LV 5; the invariant culture keeps the number independent of the
        // device's settings.
        textLevel?.Text = string.Format(CultureInfo.InvariantCulture, "LV {0}", lab.Lv);
        imageIcon?.Sprite = Resource.GetSprite(row.iconName);
        textEffectValue?.Text = UILabElement.Percent(lab.GetEffectValue());
    }

    [Template(UILabCompleteEffectPopupParam.PopupPath + UILabCompleteEffectPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UILabCompleteEffectPopupView();
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Lab_Complete_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Well(
                    Kit.Stack(Kit.Rays(380, Palette.Gold), Kit.Icon(size: 220).Named("LabIcon").Bind(out view.imageIcon)).Sized(height: 300),
                    Kit.Heading().Aligned(Align.Center).Named("LabName").Bind(out view.textDesc))
                .Aligned(Align.Center),
            Kit.Row(
                    Kit.Pill(Palette.Special, Kit.Caption().OnOneLine().Named("NewLevel").Bind(out view.textLevel)),
                    Kit.Pill(Palette.Go, Kit.Icon("Icon_ArrowUp", 52), Kit.Caption().OnOneLine().Named("NewEffect").Bind(out view.textEffectValue)))
                .Spaced(28).Aligned(Align.Center),
            Kit.ButtonRow(Kit.GoButton(TableKeys.LOC_Common_2, view.OnCloseClick).Named("Confirm")));
    }
}
