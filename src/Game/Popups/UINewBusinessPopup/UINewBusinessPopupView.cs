using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Shows a copy of the floor's art under a spotlight, springs it up, and takes it away again when the popup goes.</summary>
public sealed class UINewBusinessPopupView : UIBasePopupView<UINewBusinessPopupModel>
{
    public SceneObject? business;
    public SceneObject? offsetBusiness;
    public Label? textBusinessName;
    public Image? imageBusiness;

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
        var icon = Sprites.Find(row.iconName);
        imageBusiness.OrNull()?.Sprite = icon;

        // A floor without art of its own, such as the loading bay, is shown by its icon alone.
        imageBusiness.OrNull()?.SceneObject.SetActive(icon is not null && business is null);
    }

    public void OnConfirmClick() => OnCloseClick();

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
