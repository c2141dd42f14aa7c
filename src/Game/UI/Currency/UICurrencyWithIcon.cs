/*
 * Runs the base counter's entry, then shows the icon named in the currency's table row.
 */
namespace Sugarloft.Game;

/// <summary>A counter with the currency's own icon beside it.</summary>
public class UICurrencyWithIcon : UICurrency
{
    public Image? imageCurrency;

    public override void OnEnter(CurrencyBigNumData? currencyData, float duration)
    {
        base.OnEnter(currencyData, duration);
        if (imageCurrency.OrNull() is not { } icon)
            return;

        var name = data?.TableCurrencyData?.iconName;
        // Set both ways, so an icon hidden for a nameless currency returns on a later entry.
        icon.SceneObject.SetActive(!string.IsNullOrEmpty(name));
        if (!string.IsNullOrEmpty(name))
            icon.Sprite = Resource.GetSprite(name);
    }
}
