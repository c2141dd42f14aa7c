namespace Sugarloft.Game;

/// <summary>Answers the tables with the mode of the bound mode record, and the scenario while there is none.</summary>
public sealed class PlayedMode : ICurrentMode
{
    public ModeType ModeType => Data.User.Mode?.ModeType ?? ModeType.Scenario;
}
