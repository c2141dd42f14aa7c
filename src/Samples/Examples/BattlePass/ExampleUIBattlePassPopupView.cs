/*
 * Lays out the example season pass: title, progress gauge, tier list and premium button. Opening,
 * scrolling and making cells are inherited from the base view, which relies on the cell builder,
 * the row size and the list that Build sets here.
 */
using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>The example season pass. Its premium button only says that the example sells nothing.</summary>
public sealed class ExampleUIBattlePassPopupView : ExampleUIBaseBattlePassPopupView<ExampleUIBattlePassPopupModel>
{
    public const string PremiumNotice = "The premium pass is not sold in this example.";
    public const float ListHeight = 900;

    public override void OnRefresh()
    {
        base.OnRefresh();
        scroll.RefreshActiveCells();
    }

    public override void OnPremiumClick()
    {
        // Only the model's flag changes. The button and the locks follow the record's
        // IsPremiumIsPurchased, so they stay as they are after a press.
        UIStateManager.Send(ExampleEventName.OnToast, SampleToastParam.Create(PremiumNotice));
        Model.isPremium = true;
    }

    [Template(ExampleUIBattlePassPopupParam.TemplatePath + "TemplateUIBattlePassPopup")]
    private static SceneObject Build()
    {
        // The row height applies from index 1 on; the base view gives index 0 its own
        // FirstCellSize.
        var view = new ExampleUIBattlePassPopupView
        {
            battlePassRewardFrame = ExampleUIBattlePassRewardElement.Build,
            cellSize = ExampleUIBattlePassRewardElement.Height,
        };
        return Kit.Popup(view, ExampleKit.Title("ZentrikLocalization_UICommon_1006"), Kit.CloseButton(view.OnCloseClick),
            ExampleUIBattlePassProgress.Build(out view.battlePassProgress),
            Kit.List(view, ListHeight, out view.scroll),
            Kit.ButtonRow(Kit.Button(Palette.Special, view.OnPremiumClick, Kit.Icon("Icon_Lock", 64),
                    ExampleKit.Caption("ZentrikLocalization_UICommon_1007").OnOneLine())
                .Named("BuyPremium").Bind(out view.GoPremiumButton)));
    }
}
