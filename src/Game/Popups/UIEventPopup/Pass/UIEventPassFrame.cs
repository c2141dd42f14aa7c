using System.Globalization;

namespace Sugarloft.Game;

/// <summary>A row of the event pass: its step number on the gauge, the reward for everyone and the premium one.</summary>
public sealed class UIEventPassFrame : ListCell
{
    public static readonly Func<SceneObject> Template = UIEventPassLayout.Frame;

    public EventPassData? eventPassData;
    public Label? textNum;
    public UIEventPassRewardElement? normalElement;
    public UIEventPassRewardElement? premiumElement;

    public void OnEnter(EventPassData? data)
    {
        eventPassData = data;
        RefreshCellView();
    }

    public override void RefreshCellView() => OnRefresh();

    public void OnRefresh()
    {
        if (eventPassData is null)
            return;

        textNum.OrNull()?.Text = (eventPassData.TableData?.num ?? 0).ToString(CultureInfo.InvariantCulture);
        normalElement.OrNull()?.OnEnter(eventPassData.normalData);
        premiumElement.OrNull()?.OnEnter(eventPassData.premiumData);
    }
}
