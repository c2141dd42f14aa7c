namespace Sugarloft.Game;

/// <summary>The face of a reward tile for a currency: its icon and its name.</summary>
public class UICurrencyCard : Component
{
    public CurrencyBigNumData? currencyData;
    public BigNum amount;
    public Image? imageIcon;
    public Graphic? imageBG;
    public Graphic? imageOutline;
    public Label? textName;

    public void OnEnter(CurrencyBigNumData? currencyData, BigNum amount)
    {
        (this.currencyData, this.amount) = (currencyData, amount);
        OnRefresh();
    }

    public void OnRefresh()
    {
        var row = currencyData?.TableCurrencyData;
        imageIcon.OrNull()?.Sprite = Resource.GetSprite(row?.iconName);
        textName.OrNull()?.Text = row is null ? "" : Localize.Get(row.nameKey);
    }
}

/// <summary>The face of a reward tile named by a row of a table: the row's icon and name.</summary>
public abstract class UIRowCard : Component
{
    public string key = "";
    public Image? imageIcon;
    public Graphic? imageBG;
    public Graphic? imageOutline;
    public Label? textName;

    public void OnEnter(string key)
    {
        this.key = key;
        OnRefresh();
    }

    public void OnRefresh()
    {
        if (Look(key) is not var (icon, name))
            return;

        imageIcon.OrNull()?.Sprite = Resource.GetSprite(icon);
        textName.OrNull()?.Text = Localize.Get(name);
    }

    /// <summary>The icon and the name key of the row, or null without one.</summary>
    protected abstract (string? Icon, string Name)? Look(string key);
}

/// <summary>The face of a reward tile for a box of cards.</summary>
public class UIGachaCard : UIRowCard
{
    protected override (string? Icon, string Name)? Look(string key) =>
        Table.Gacha.GetData(key) is { } row ? (row.iconName, row.nameKey) : null;
}

/// <summary>The face of a reward tile for a property, such as a lasting bonus.</summary>
public class UIPropertyCard : UIRowCard
{
    protected override (string? Icon, string Name)? Look(string key) =>
        Table.Property.GetData(key) is { } row ? (row.iconName, row.nameKey) : null;
}

/// <summary>A property's icon in small, greyed while it is not owned.</summary>
public class UIPropertySmallCard : Component
{
    public string key = "";
    public Image? imageIcon;
    public Action? clickCallback;
    public CanvasGrayScaleGroup? grayScale;

    public void OnEnter(string key)
    {
        this.key = key;
        OnRefresh();
    }

    public void OnRefresh()
    {
        if (Table.Property.GetData(key) is { } row)
            imageIcon.OrNull()?.Sprite = Resource.GetSprite(row.iconName);
    }

    public void OnClick() => clickCallback?.Invoke();

    public void SetGrayScale(bool on) => grayScale.OrNull()?.grayScale = on;
}
