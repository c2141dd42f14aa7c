using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Which area the map opens on; taken from a pool and given back when the map closes. The area and the kind are not
/// reset, so a pooled one keeps what it was last given.
/// </summary>
public sealed class UIWorldMapPopupParam : UIPopupParam<UIWorldMapPopupParam>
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

    public enum WorldMapType
    {
        NextArea = 0,
        Preview = 1,
    }
}
