namespace Sugarloft.Game;

/// <summary>The floor whose details to show.</summary>
public sealed class UIBusinessInfoPopupParam : Zentrik.UI.UIBasePopupParam<UIBusinessInfoPopupParam>
{
    public BusinessData? businessData;

    public static UIBusinessInfoPopupParam Create(BusinessData businessData)
    {
        var param = Create();
        param.businessData = businessData;
        return param;
    }

    public override void OnExit() => Dispose(this);
}
