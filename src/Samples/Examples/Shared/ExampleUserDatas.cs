using Newtonsoft.Json;

namespace Sugarloft.Samples.Examples;

/// <summary>The example season pass record.</summary>
public sealed class ExampleUserBattlePass
{
    public ExampleUserBattlePassData battlePassData = new();
}

/// <summary>The example player record as one object, written as plain JSON under its five keys.</summary>
public sealed class ExampleUserDatas
{
    /// <summary>The name the samples keep their record under: never the game's own.</summary>
    public const string FILE_NAME = "ExampleUserData";

    public ExampleUser user = new();
    public ExampleUserAttendance attendances = new();
    public ExampleUserBattlePass battlepass = new();
    public ExampleUserOption option = new();

    public string ToJson() => JsonConvert.SerializeObject(this);

    /// <summary>A record read back from JSON; null for text that holds none.</summary>
    public static ExampleUserDatas? FromJson(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        try
        {
            var datas = JsonConvert.DeserializeObject<ExampleUserDatas>(json);
            datas?.attendances.RefreshData();
            return datas;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The one example player record of a run.</summary>
public sealed class ExampleUserDataManager : Singleton<ExampleUserDataManager>
{
    public ExampleUserDatas UserData { get; set; } = new();

    public static ExampleUser User => Instance.UserData.user;

    public static ExampleUserOption Option => Instance.UserData.option;

    public static ExampleUserBattlePass BattlePass => Instance.UserData.battlepass;
}
