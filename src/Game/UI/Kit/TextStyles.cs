namespace Sugarloft.Game;

/// <summary>The looks of text: ink on panels, outlined white on colour.</summary>
public static class TextStyles
{
    private const float Outline = 0.13f;

    public static readonly TextStyle Body = new(36, Palette.Ink);
    public static readonly TextStyle Note = new(30, Palette.Quiet);
    public static readonly TextStyle Heading = new(48, Palette.Ink);

    /// <summary>For buttons, gauges and anything else with a colour of its own.</summary>
    public static readonly TextStyle OnColor = new(42, Palette.White, Outline, Palette.Ink, LineHeight: 1.12f);

    public static readonly TextStyle SmallOnColor = OnColor with { Size = 30, OutlineWidth = 0.15f };
    public static readonly TextStyle Title = OnColor with { Size = 56 };

    /// <summary>The headline of a celebration.</summary>
    public static readonly TextStyle Banner = OnColor with { Size = 88, Color = Palette.Gold, OutlineWidth = 0.11f };
}
