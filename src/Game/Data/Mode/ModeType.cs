namespace Sugarloft.Game;

/// <summary>A play mode, or a mask of them: <see cref="Event"/> is every mode but the scenario.</summary>
public enum ModeType
{
    Scenario = 1,
    EventThemePark = 2,
    Event = ~Scenario,
    All = -1,
}
