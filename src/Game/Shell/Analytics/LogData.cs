/*
 * Builds one analytics event through chained calls and composes its reported name from the log
 * table. Because this is a struct, each builder method changes the value it is called on and
 * returns a copy, so callers should go on with the returned value. Copies made after the parameter
 * list exists share that list.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>One analytics event being built: a log-table key and its parameters, with an optional name and number suffix.</summary>
public struct LogData
{
    public string key;
    public List<ILogParameter>? parameterList;
    public int num;
    public string name;

    /// <summary>
    /// A number of -1 means no number suffix. A default(LogData) skips this constructor and has 0,
    /// which counts as a number.
    /// </summary>
    public LogData(string key) => (this.key, num, name) = (key, -1, string.Empty);

    public readonly string Key => key;

    public readonly TableLogData? TableLogData => Table.Log.GetData(key);

    public readonly string LogName => TableLogData?.name ?? string.Empty;

    public static LogData Create(string key) => new(key);

    public LogData Initialize()
    {
        // The list is emptied, not replaced, so copies that share it lose their parameters too.
        parameterList?.Clear();
        (num, name) = (-1, string.Empty);
        return this;
    }

    public LogData AddParametor(ILogParameter parameter)
    {
        GetParametorList().Add(parameter);
        return this;
    }

    public LogData InsertParametor(int index, ILogParameter parameter)
    {
        GetParametorList().Insert(index, parameter);
        return this;
    }

    public LogData SetParameters(ILogParameter parameter)
    {
        GetParametorList().Clear();
        return AddParametor(parameter);
    }

    public LogData SetParameters(params ILogParameter[] parameters)
    {
        GetParametorList().Clear();
        GetParametorList().AddRange(parameters);
        return this;
    }

    public LogData SetNumber(int number)
    {
        num = number;
        return this;
    }

    public LogData SetName(string? name)
    {
        this.name = name ?? string.Empty;
        return this;
    }

    public readonly int GetNumber() => num;

    public readonly string GetName() => name ?? string.Empty;

    /// <summary>
    /// Created on first use; a copy taken before that makes a list of its own.
    /// </summary>
    public List<ILogParameter> GetParametorList() => parameterList ??= [];

    /// <summary>The row's name, then "_" and the name, then "_" and the number in at least two digits.</summary>
    public readonly string GetEventName()
    {
        var eventName = LogName;
        if (!string.IsNullOrEmpty(name))
            eventName += "_" + name;
        // With a row named "stage", name "boss" and number 5, the result is "stage_boss_05"; 0
        // gives "_00" and 123 gives "_123".
        if (num >= 0)
            eventName += "_" + num.ToString("00", CultureInfo.InvariantCulture);
        return eventName;
    }
}
