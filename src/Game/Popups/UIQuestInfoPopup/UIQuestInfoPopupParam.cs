using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The quest to show; taken from a pool and given back when the popup closes.</summary>
public sealed class UIQuestInfoPopupParam : UIPopupParam<UIQuestInfoPopupParam>
{
    public const string PopupName = "UIQuestInfoPopup";
    public const string PopupPath = "Popup/";

    public QuestData? questData;

    public static UIQuestInfoPopupParam Create(QuestData questData)
    {
        var param = Create();
        param.questData = questData;
        return param;
    }

    protected override void OnReset()
    {
        questData = null;
    }
}
