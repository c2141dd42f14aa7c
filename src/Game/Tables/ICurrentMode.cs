namespace Sugarloft.Game;

/// <summary>Tells the tables which mode is being played. The player data supplies it as a service.</summary>
public interface ICurrentMode
{
    static ModeType Type => Services.Get<ICurrentMode>().ModeType;

    ModeType ModeType { get; }
}
