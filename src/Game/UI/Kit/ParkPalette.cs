namespace Sugarloft.Game;

/// <summary>
/// The colours of the park's event: its popups are a fairground's, lilac and lemon on a pale candy ground, where the
/// tower's are cream and pink. A park layout names one of these or a <see cref="Palette"/> colour, never a raw value.
/// </summary>
public static class ParkPalette
{
    /// <summary>The ground of a park frame or panel.</summary>
    public static readonly Color Panel = Color.Hex(0xFFF4FA);

    /// <summary>A sunken area of a park panel: the pass's rows, the ranking's list, the wheel's stand.</summary>
    public static readonly Color Well = Color.Hex(0xEFE3FB);

    /// <summary>The ribbon that carries a park title.</summary>
    public static readonly Color Ribbon = Color.Hex(0xB79CF2);

    /// <summary>The ribbon's scalloped hem and other trim.</summary>
    public static readonly Color Trim = Color.Hex(0xFFE873);

    /// <summary>The event's tickets, and the player's own line in the ranking.</summary>
    public static readonly Color Ticket = Color.Hex(0xFF9FB8);

    /// <summary>The premium track of the pass.</summary>
    public static readonly Color Premium = Color.Hex(0xFFC94D);

    /// <summary>Ranking tiers from the top: gold, silver, bronze, and every place below them.</summary>
    public static readonly Color[] Tiers = [Color.Hex(0xFFC94D), Color.Hex(0xD5DCE8), Color.Hex(0xEBA877), Color.Hex(0xA6EBD2)];

    /// <summary>The colour of a tier; tiers past the last named one, and none (−1), share the last.</summary>
    public static Color Tier(int tier) => Tiers[tier < 0 ? Tiers.Length - 1 : Math.Min(tier, Tiers.Length - 1)];
}
