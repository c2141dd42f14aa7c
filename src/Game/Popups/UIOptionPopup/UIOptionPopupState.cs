using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The settings screen: sound, music, notifications and vibration, the language, the player's id, and the link of the
/// account to a provider's. The switches apply and are written at once, so a game closed straight after keeps them.
/// </summary>
[PopupRoute(EventName.Popup.UIOptionPopupState)]
public sealed class UIOptionPopupState : UIBasePopupState<UIOptionPopupModel, UIOptionPopupView>
{
    public override void OnEvent(EventMessage message)
    {
        base.OnEvent(message);
        if (Data.User.Datas?.option is not { } option)
            return;

        switch (message.Msg)
        {
            case EventName.UIOptionPopupState.OnSFX:
                option.isSFX = !option.isSFX;
                SoundManager.Instance.SetSFXMute(!option.isSFX);
                break;
            case EventName.UIOptionPopupState.OnBGM:
                option.isBGM = !option.isBGM;
                SoundManager.Instance.SetBGMMute(!option.isBGM);
                break;
            case EventName.UIOptionPopupState.OnPush:
                option.isPush = !option.isPush;
                break;
            case EventName.UIOptionPopupState.OnVibration:
                option.isVibration = !option.isVibration;
                VibrationManager.Instance.SetVibrationActive(option.isVibration);
                break;
            case EventName.UILanguagePopupState.OnChange:
                View.OrNull()?.OnRefresh();
                return;
            default:
                return;
        }

        Data.SaveData(0);
        View.OrNull()?.OnRefresh();
    }

    protected override void OnEnterModel()
    {
        base.OnEnterModel();
        Model.OnEnter(ParamOrDefault<UIOptionPopupParam>());
    }
}
