namespace Sugarloft.Game;

/// <summary>A saved record of the player: made fresh, filled from the save, then started at every run.</summary>
public interface IUserData
{
    /// <summary>First start only, right after creation.</summary>
    void Initialize();

    /// <summary>Every start, after the record was loaded or initialised.</summary>
    void Start();

    /// <summary>Every start, after the scenario mode is bound.</summary>
    void PostStart();

    void Import(IUserData? other);

    /// <summary>Development output only.</summary>
    void Print();
}

/// <summary>A record that takes part in the daily reset at midnight of the game clock.</summary>
public interface IDailyData
{
    void OnNewDay();
}

/// <summary>A record that is reset when a new event period begins.</summary>
public interface IEvent
{
    void OnResetEvent();
}

/// <summary>A record or run-time part that is reset when the player moves on to the next area.</summary>
public interface IArea
{
    void OnResetArea();
}

/// <summary>A record or run-time part that is told when its mode is entered.</summary>
public interface IMode
{
    void OnEnterMode();
}

/// <summary>A record that reacts to the save's version text changing between runs.</summary>
public interface IUserDataVersion
{
    void OnVersionProcess(string prevVersion, string currentVersion);
}
