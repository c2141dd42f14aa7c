namespace Sugarloft.Game;

/// <summary>One counter of the top bar, on a layer of its own that can be lifted above popups.</summary>
public class UITopBarCurrency : Component
{
    public const int HighlightSortOrder = 1001;

    public Canvas? Canvas;
    public UICurrencyWithIcon currency = null!;

    public string Key => currency.Key;

    public CurrencyFlag Flag => currency.Flag;

    public SceneObject? OffsetIcon => currency.imageCurrency.OrNull()?.SceneObject;

    /// <summary>A slot of the bar, whose icon is the anchor that this currency's flying icons aim at.</summary>
    public static SceneObject Build(string name, CurrencyFlag flag, string icon, float width)
    {
        var slot = new UITopBarCurrency();
        var counter = Kit.Counter(icon, width).Bind(out slot.currency);
        slot.OffsetIcon!.With(new UICurrencyOffset { Flag = flag }).Tappable(slot.OnIconClick);
        return Kit.Node(name, counter.Filling()).Sized(width, Kit.CounterHeight)
            .With(new Canvas()).Bind(out slot.Canvas).With(slot);
    }

    public void OnEnter(CurrencyBigNumData data) => currency.OnEnter(data, 1);

    public void OnExit()
    {
    }

    public void OnRefresh() => currency.OnRefresh();

    public void OnForceRefresh() => currency.OnForceRefresh();

    public void SetActive(bool on) => SceneObject.SetActive(on);

    public void SetHighlight(bool on)
    {
        if (Canvas.OrNull() is not { } canvas)
            return;

        canvas.OverrideSorting = on;
        if (on)
            canvas.SortOrder = HighlightSortOrder;
    }

    /// <summary>Names the currency in a tooltip.</summary>
    public void OnIconClick()
    {
        if (Table.Currency.GetData(Key) is { } row)
            UIStateManager.Send(EventName.OnToolTip, UITooltipTextParam.Create(Localize.Get(row.nameKey)));
    }
}
