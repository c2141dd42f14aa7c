namespace Sugarloft.Game;

/// <summary>The point that flying icons of one currency aim at. The last one made for a currency wins.</summary>
public sealed class UICurrencyOffset : Component
{
    public CurrencyFlag Flag;

    protected override void OnWake()
    {
        if (UIManager.IsValid)
            UIManager.Instance.SetCurrencyOffset(Flag, this);
    }
}
