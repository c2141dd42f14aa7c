/*
 * Shows a floor's stock through UICurrency and pops up a label for each income. OnEnter gives the
 * currency its item before the first refresh; OnExit hides a popup that may still be running.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>A floor's stock, counted as it grows and shrinks, with the income of each round rising from it.</summary>
public sealed class UIBusinessStorage : Component
{
    public BusinessData? businessData;
    public UICurrency currency = null!;
    public Label? textIncome;
    public AnimatorPlayer? animatorPlayer;

    public void OnEnter(BusinessData data)
    {
        businessData = data;
        currency.SceneObject.SetActive(data.IsShowStore);
        currency.OnEnter(data.Item, Define.Value(TableKeys.DV_GAME_PRODUCT_INOUT_DURATION));
        currency.OnForceRefresh();
    }

    public void OnRefresh() => currency.OnRefresh();

    public void OnIncome(BigNum amount)
    {
        textIncome.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", amount);
        if (animatorPlayer.OrNull() is not { } popup)
            return;

        popup.SceneObject.SetActive(true);
        // The name must match the clip added in UIBusinessTemplate; the callback hides the label
        // again once the clip ends.
        popup.OnPlay("Show", () => popup.SceneObject.SetActive(false));
    }

    public void OnExit() => animatorPlayer.OrNull()?.SceneObject.SetActive(false);
}
