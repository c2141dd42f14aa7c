using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>Which area the map opens on; taken from a pool and given back when the map closes.</summary>
public sealed class UIWorldMapPopupParam : UIBasePopupParam<UIWorldMapPopupParam>
{
    public const string PopupName = "UIWorldMapPopup";
    public const string PopupPath = "Popup/";

    public int areaIndex;

    public WorldMapType Type { get; set; }

    /// <summary>A look at the map from the quest panel.</summary>
    public static UIWorldMapPopupParam Create(int areaIndex)
    {
        var param = Create();
        param.areaIndex = areaIndex;
        param.Type = WorldMapType.Preview;
        return param;
    }

    /// <summary>Leaves the area and the kind alone: a pooled one keeps what it was last given.</summary>
    public override void Initialize()
    {
        base.Initialize();
        popupRoot = (UIManager.IsValid ? UIManager.Instance.GetRootMode()?.UIPopupRoot : null) ?? UIManager.UIPopupRoot;
        popupName = PopupName;
        popupPath = PopupPath;
    }

    public override void OnExit()
    {
        base.OnExit();
        Dispose(this);
    }

    public enum WorldMapType
    {
        NextArea = 0,
        Preview = 1,
    }
}
