namespace Sugarloft.Game;

/// <summary>What a unit is doing and what it carries.</summary>
public class StatusData
{
    public string animationName = "";

    /// <summary>An amount of the mode's main currency; absent while no mode record exists.</summary>
    public CurrencyBigNumData? item = Data.User.Mode is { } mode ? new CurrencyBigNumData(mode.MainCurrencyKey) : null;
}
