namespace Sugarloft.Game;

/// <summary>The public details sent with the player's summary.</summary>
public class SummaryInfo
{
    public string? AAA { get; set; }
}
