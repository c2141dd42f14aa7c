/*
 * Sends the event that opens a floor's details; the level tag and the manager's place share the
 * static Open, which ignores a null floor.
 */
namespace Sugarloft.Game;

/// <summary>The button that opens the floor's details.</summary>
public sealed class UIBusinessInfo : Component
{
    public BusinessData? businessData;

    public void OnRefresh() { }

    public void OnBusinessInfoClick() => Open(businessData);

    public static void Open(BusinessData? data)
    {
        if (data is not null)
            UIStateManager.Send(EventName.Popup.UIBusinessInfoPopupState, UIBusinessInfoPopupParam.Create(data));
    }
}
