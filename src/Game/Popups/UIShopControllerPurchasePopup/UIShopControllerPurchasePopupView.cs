/*
 * Feeds a recycling list from the model's cells: the list asks this view, as its source, for the
 * count, height and cell, so a change in the model shows only after a reload. After a payment the
 * state has the model blank the bought step, and SetEffect then slides the next one up and
 * restores the plain list.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The chain's title, picture and description over a list of its steps that can still be bought, first step on top.</summary>
public sealed class UIShopControllerPurchasePopupView : UIBasePopupView<UIShopControllerPurchasePopupModel>, IListSource
{
    private const float SlideSeconds = 1;
    private const float ListHeight = 880;

    public Label? textTitle;
    public Image? imageIcon;
    public Label? textDesc;
    public RecyclingList list = null!;
    public float UIShopPackageAgentFrameSize = 420;

    public override void OnEnter(UIShopControllerPurchasePopupModel model)
    {
        base.OnEnter(model);
        list.Source = this;
        list.Reload();
        if (Model.ShopPackageData?.TableShopData is { } row)
        {
            textTitle?.Text = Localize.Get(row.nameKey);
            imageIcon?.Sprite = Resource.GetSprite(row.iconName);
            textDesc?.Text = Localize.Get(row.descKey);
        }
    }

    public override void OnRefresh() => list.Reload();

    public override void OnExit()
    {
        foreach (var frame in list.ActiveCells.OfType<UIShopPackageAgentFrame>())
            frame.OnExit();
        base.OnExit();
    }

    /// <summary>Slides the next step into first place, holding the screen and the close button until it rests.</summary>
    public void SetEffect(UIShopControllerPurchasePopupModel model)
    {
        // The local keeps the parameter that is locked here, so the callback unlocks that same
        // object.
        if (model.BaseParam is not { } param)
            return;

        param.IsLockClose = true;
        UIManager.Instance.SetLockScreen(true);
        // Cell 0 is the bought step's blank, so cell 1 is the next step. With two steps before the
        // purchase the list holds 1 + 1 + 4 = 6 cells of 420, enough to bring cell 1 to the top of
        // a height of 880.
        list.JumpTo(1, SlideSeconds, Ease.OutExpo, useSpacing: false, onComplete: () =>
        {
            UIManager.Instance.SetLockScreen(false);
            param.IsLockClose = false;
            model.OnRefreshDataList();
            list.Reload();
        });
    }

    public int GetNumberOfCells() => Model?.CellDataList.Count ?? 0;

    public float GetCellViewSize(int index) => UIShopPackageAgentFrameSize;

    public ListCell? GetCellView(int index)
    {
        var frame = list.GetCell<UIShopPackageAgentFrame>(UIShopPackageAgentFrame.Template);
        // A recycled frame may still hold another step, and the blank branch below returns without
        // entering a new one, so the frame is left first.
        frame.OnExit();
        var cell = Model?.CellDataList.ElementAtOrDefault(index);
        // A blank still gets a frame, only hidden, and keeps its full height, which the slide
        // needs.
        if (cell is not { isView: true, data: { } agent } || Data.User.Shop?.ShopPackageContainer is not { } packages)
        {
            frame.Element?.SceneObject.SetActive(false);
            return frame;
        }

        frame.OnEnter(packages, agent.key);
        frame.SetEventName(EventName.UIShopControllerPurchasePopupState.OnPurchaseClick);
        // Checked against the chain's own last key, not the last cell, because blanks follow it
        // during the slide.
        if (Model!.ShopPackageData?.Controller?.AgentShopKeys is { Count: > 0 } keys && keys[^1] == agent.key)
            frame.Element?.SetArrowActive(false);
        return frame;
    }

    [Template(UIShopControllerPurchasePopupParam.DefaultPopupPath + "UIShopControllerPurchasePopup")]
    private static SceneObject Build()
    {
        var view = new UIShopControllerPurchasePopupView();
        return Kit.Popup(view, Kit.Title().Bind(out view.textTitle), Kit.CloseButton(view.OnCloseClick),
            Kit.Row(
                    Kit.Well(Kit.Icon(size: 160).Named("ChainIcon").Bind(out view.imageIcon)).Padded(16).Sized(200, 200),
                    Kit.Text().Aligned(Align.Left).Flex().Named("Desc").Bind(out view.textDesc))
                .Spaced(24).Aligned(Align.Center),
            Kit.List(view, ListHeight, out view.list));
    }
}
