namespace Sugarloft.Game;

/// <summary>The interface's colours. A layout names one of these and never a raw value.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x54302E);
    public static readonly Color Quiet = Color.Hex(0x8A6450);
    public static readonly Color Panel = Color.Hex(0xFFF6E6);
    public static readonly Color Well = Color.Hex(0xF3E1C8);

    /// <summary>Titles and whatever is selected.</summary>
    public static readonly Color Pink = Color.Hex(0xFF9FB8);

    /// <summary>The main choice, and prices that can be paid.</summary>
    public static readonly Color Go = Color.Hex(0x6FD08C);

    /// <summary>The pale ground of what is achieved, as a quest whose goal is reached.</summary>
    public static readonly Color Done = Color.Hex(0xDDF6E2);

    /// <summary>The second choice.</summary>
    public static readonly Color Second = Color.Hex(0x63B8C4);

    /// <summary>Gauges and money.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC94D);

    public static readonly Color Special = Color.Hex(0xB79CF2);

    /// <summary>Close buttons, badges and shortages.</summary>
    public static readonly Color Alert = Color.Hex(0xF0485C);

    public static readonly Color Disabled = Color.Hex(0xC4BDC4);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x2E1826).WithAlpha(0.66f);

    /// <summary>The see-through dark ground of counters that stand over the world.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.8f);

    public static readonly Color White = Color.White;
}
