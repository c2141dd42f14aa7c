using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Shows a copy of the floor's art under a spotlight, springs it up, and takes it away again when the popup goes.</summary>
public sealed class UINewBusinessPopupView : UIBasePopupView<UINewBusinessPopupModel>
{
    public SceneObject? business;
    public SceneObject? offsetBusiness;
    public Label? textBusinessName;
    public Image? imageBusiness;
    public ParkText? wordsTitle;
    public ParkText? wordsDesc;
    public ParkText? wordsConfirm;

    public override void OnEnter(UINewBusinessPopupModel model)
    {
        openSoundKey = "Sound_Sfx_Get_New";
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        if (Model.BusinessData?.TableBusiness is not { } row)
            return;

        if (!business.IsAlive() && offsetBusiness.OrNull() is { } anchor)
        {
            business = Templates.Instantiate(FloorTemplates.Folder + Model.BusinessData.key, anchor);
            if (business is not null)
            {
                business.LocalScale = new Vector3(0.2f);
                business.TweenScale(1, 0.55f).SetEase(Ease.OutBack).SetDelay(0.12f).SetUnscaled();
            }
        }

        textBusinessName.OrNull()?.Text = Localize.Get(row.localKey);
        Greet(row.businessType == BusinessType.Transport);
        var icon = Sprites.Find(row.iconName);
        imageBusiness.OrNull()?.Sprite = icon;

        // A floor without art of its own, such as the loading bay, is shown by its icon alone.
        imageBusiness.OrNull()?.SceneObject.SetActive(icon is not null && business is null);
    }

    public void OnConfirmClick() => OnCloseClick();

    /// <summary>The truck opens no shop: it is greeted as the one that carries the goods off and brings the takings back.</summary>
    private void Greet(bool truck)
    {
        wordsTitle.OrNull()?.Say(truck ? TableKeys.LOC_Popup_NewBusiness_Title_Transport : TableKeys.LOC_Popup_NewBusiness_Title,
            truck ? TableKeys.LOC_Popup_NewBusiness_Title_Transport : TableKeys.LOC_Popup_NewBusiness_Title_Park);
        wordsDesc.OrNull()?.Say(truck ? TableKeys.LOC_Popup_NewBusiness_Desc_Transport : TableKeys.LOC_Popup_NewBusiness_Desc,
            truck ? TableKeys.LOC_Popup_NewBusiness_Desc_Transport : TableKeys.LOC_Popup_NewBusiness_Desc_Park);
        wordsConfirm.OrNull()?.Say(truck ? TableKeys.LOC_Popup_NewBusiness_Confirm_Transport : TableKeys.LOC_Popup_NewBusiness_Confirm,
            truck ? TableKeys.LOC_Popup_NewBusiness_Confirm_Transport : TableKeys.LOC_Popup_NewBusiness_Confirm_Park);
    }

    public override void OnExit()
    {
        if (business.OrNull() is { } copy)
        {
            copy.KillTweens();
            copy.Destroy();
        }

        business = null;
        base.OnExit();
    }
}
