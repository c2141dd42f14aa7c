using System.Globalization;

namespace Zentrik.UserData;

/// <summary>One record of the player's data: how it starts fresh, wakes after opening and takes another's values.</summary>
public interface IUserData
{
    void Initialize();

    void Start();

    void Import(IUserData? other);

    void Print();
}

/// <summary>A record that converts what an older save wrote.</summary>
public interface IUserDataVersion
{
    void OnVersionProcess(string prevVersion, string currentVersion);
}

/// <summary>A record with rules for the start of a day.</summary>
public interface IDailyData
{
    void OnNewDay();
}

/// <summary>The common ground of the example records.</summary>
public abstract class ExampleUserDataBase : IUserData
{
    /// <summary>Fresh values, as for a new player.</summary>
    public abstract void Initialize();

    /// <summary>Runs once the record is open, fresh or loaded.</summary>
    public abstract void Start();

    /// <summary>Empties what the record lists, without the fresh values of <see cref="Initialize"/>.</summary>
    public abstract void SetEmptyData();

    /// <summary>Takes the values of another record of the same kind.</summary>
    public abstract void Copy(IUserData other);

    /// <summary>Takes another record's values, or starts fresh when there is none.</summary>
    public virtual void Import(IUserData? other)
    {
        if (other is not null)
            Copy(other);
        else
            Initialize();
    }

    public virtual void Print() { }

    protected static void Log(string format, params object?[] arguments) =>
        EngineLog.Write(new LogEntry(LogLevel.Info, arguments.Length > 0 ? string.Format(CultureInfo.InvariantCulture, format, arguments) : format));
}
