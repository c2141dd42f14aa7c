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
        openSoundKey = TableKeys.Sound_Sfx_Get_New;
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
                // A carrier is greeted with its vehicle waiting at its bay.
                if (row.businessType == BusinessType.Transport
                    && Templates.Instantiate(SkinTemplates.CarrierArtOf(row.unitLogisticsKey), business) is { } vehicle)
                {
                    vehicle.LocalPosition = BusinessTemplates.LoadingPoint;

                    // Facing its way out along the road, as it stands there in the world.
                    vehicle.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
                }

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
        Say(wordsTitle, TableKeys.LOC_Popup_NewBusiness_Title, TableKeys.LOC_Popup_NewBusiness_Title_Park,
            TableKeys.LOC_Popup_NewBusiness_Title_Transport);
        Say(wordsDesc, TableKeys.LOC_Popup_NewBusiness_Desc, TableKeys.LOC_Popup_NewBusiness_Desc_Park,
            TableKeys.LOC_Popup_NewBusiness_Desc_Transport);
        Say(wordsConfirm, TableKeys.LOC_Popup_NewBusiness_Confirm, TableKeys.LOC_Popup_NewBusiness_Confirm_Park,
            TableKeys.LOC_Popup_NewBusiness_Confirm_Transport);

        void Say(ParkText? words, string tower, string park, string forTruck) =>
            words.OrNull()?.Say(truck ? forTruck : tower, truck ? forTruck : park);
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
