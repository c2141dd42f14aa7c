using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The wheel's slots as the record holds them, and the slot the next spin lands on. The winner is drawn by weight before the
/// player presses the button: on opening, and again after every spin.
/// </summary>
public sealed class UIRoulettePopupModel : UIBasePopupModel
{
    public List<EventRouletteData> rouletteList = [];

    /// <summary>The slot that the next spin lands on.</summary>
    public int selectIndex;

    public bool isSpining;

    private readonly List<float> probabilityList = [];

    public UIRoulettePopupParam? Param => BaseParam as UIRoulettePopupParam;

    /// <summary>The slot of the next spin, or null when the wheel has none.</summary>
    public EventRouletteData? Selected => selectIndex >= 0 && selectIndex < rouletteList.Count ? rouletteList[selectIndex] : null;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);

        // The tickets charged while the popup was closed arrive before anything is shown.
        Data.User.EventRoulette?.Currency.RefreshTicket();
        RefreshRouletteData();
        isSpining = false;
    }

    /// <summary>Draws the next winner: each slot weighs its row's ratio while it has drops left, and nothing after.</summary>
    public void RefreshRouletteData()
    {
        rouletteList = [.. Data.User.EventRoulette?.rouletteList ?? []];
        probabilityList.Clear();
        foreach (var slot in rouletteList)
            probabilityList.Add(slot.CanReward ? slot.TableData?.ratio ?? 0 : 0);

        // With nothing left to draw the wheel is sold out, and its spin button is hidden.
        selectIndex = Math.Max(0, Util.ProbabilityIndex(probabilityList));
    }
}
