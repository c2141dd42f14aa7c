using Newtonsoft.Json;

namespace Zentrik.UserData;

/// <summary>
/// The example player's data: five records under fixed keys, opened from and saved to one versioned file. Each record is
/// both a typed field and the entry of its key, and the two always hold the same object: what is loaded is what readers
/// of the fields see.
/// </summary>
public class ExampleUserDatas
{
    public const string FILE_VERSION = "1";

    public const string KeySystem = "system";
    public const string KeyUser = "user";
    public const string KeyAttendances = "attendances";
    public const string KeyBattlepass = "battlepass";
    public const string KeyOption = "option";

    public ExampleUserSystem system = null!;
    public ExampleUser user = null!;
    public ExampleUserAttendance attendances = null!;
    public ExampleUserBattlePass battlepass = null!;
    public ExampleUserOption option = null!;

    [JsonIgnore] public Dictionary<string, IUserData> datas = [];

    [JsonIgnore] public LocalSave local = new SampleSave();

    /// <summary>The file of the example data, named as a game names its save; it lies in the samples' own folder.</summary>
    public static string FILE_NAME => ZentrikPreferences.UserDataFileName;

    public IUserData this[string key] => datas[key];

    public virtual T? SetData<T>(string key, T? value) where T : class, IUserData
    {
        if (value is null)
            return null;

        datas[key] = value;
        return value;
    }

    public virtual T? GetData<T>(string key) where T : class, IUserData => datas.GetValueOrDefault(key) as T;

    public virtual void Initialize() => ForEachData(data => data.Initialize());

    public virtual void Start() => ForEachData(data => data.Start());

    /// <summary>Puts the other's records in place of these, key by key; a key the other lacks keeps its record.</summary>
    public virtual void SetData(Dictionary<string, IUserData> other)
    {
        foreach (var key in datas.Keys.ToList())
            SetData(key, other.GetValueOrDefault(key));

        FromDatas();
    }

    public virtual void SetData(ExampleUserDatas other) => SetData(other.ToDatas());

    /// <summary>Copies the other's values into these records, which stay the same objects.</summary>
    public virtual void Import(Dictionary<string, IUserData> other) =>
        ForEachData((key, data) => data.Import(other.GetValueOrDefault(key)));

    public virtual void Import(ExampleUserDatas other) => Import(other.ToDatas());

    public virtual void OnVersionProcess(string prevVersion, string currentVersion) =>
        ForEachData(data => (data as IUserDataVersion)?.OnVersionProcess(prevVersion, currentVersion));

    public virtual void OnNewDay() => ForEachData(data => (data as IDailyData)?.OnNewDay());

    public virtual void Print() => ForEachData(data => data.Print());

    public virtual string ToJson() => JsonConvertHelper.SerializeObject(this);

    public virtual void FromJson(string json)
    {
        if (JsonConvertHelper.DeserializeObject<ExampleUserDatas>(json) is { } other)
            Import(other);
    }

    /// <summary>Fresh records, then the file's when there is one; a new player's values otherwise.</summary>
    public void Open()
    {
        CreateDatas();
        if (local.Open(FILE_NAME, FILE_VERSION, isEncryption: false))
            OpenLoad();
        else
            Initialize();
    }

    public void OpenLoad()
    {
        if (local.Load<ExampleUserDatas>(out var version, out _) is { } loaded)
        {
            SetData(loaded);
            OnVersionProcess(version, FILE_VERSION);
        }
    }

    public void CreateDatas()
    {
        system = new ExampleUserSystem();
        user = new ExampleUser();
        attendances = new ExampleUserAttendance();
        battlepass = new ExampleUserBattlePass();
        option = new ExampleUserOption();
        ToDatas();
    }

    /// <summary>Points each key at its typed field.</summary>
    public Dictionary<string, IUserData> ToDatas()
    {
        datas.Clear();
        Put(KeySystem, system);
        Put(KeyUser, user);
        Put(KeyAttendances, attendances);
        Put(KeyBattlepass, battlepass);
        Put(KeyOption, option);
        return datas;
    }

    public void Save() => local.Save(this);

    /// <summary>Takes the records of the file; without a file the records stay as they are.</summary>
    public void Load()
    {
        if (local.Load<ExampleUserDatas>() is { } loaded)
            SetData(loaded);
    }

    public void ForEachData(Action<IUserData> action) => ForEachData((_, data) => action(data));

    public void ForEachData(Action<string, IUserData> action)
    {
        foreach (var (key, data) in datas)
            action(key, data);
    }

    // A record missing from a file that was read leaves its key out, so that loading keeps the current one.
    private void Put(string key, IUserData? data)
    {
        if (data is not null)
            datas[key] = data;
    }

    // Points each typed field at the record of its key.
    private void FromDatas()
    {
        system = GetData<ExampleUserSystem>(KeySystem) ?? system;
        user = GetData<ExampleUser>(KeyUser) ?? user;
        attendances = GetData<ExampleUserAttendance>(KeyAttendances) ?? attendances;
        battlepass = GetData<ExampleUserBattlePass>(KeyBattlepass) ?? battlepass;
        option = GetData<ExampleUserOption>(KeyOption) ?? option;
    }
}

/// <summary>Where the examples reach the player's data.</summary>
public class ExampleUserDataManager : Singleton<ExampleUserDataManager>
{
    private static readonly RunLocal<ExampleUserDatas?> userData = new();

    /// <summary>The open data, or null before <see cref="Initialize"/>.</summary>
    public static ExampleUserDatas? UserData => userData.Value;

    public static ExampleUser User => Open.user;

    public static ExampleUserSystem System => Open.system;

    public static ExampleUserBattlePass BattlePass => Open.battlepass;

    public static ExampleUserOption Option => Open.option;

    private static ExampleUserDatas Open => UserData ?? throw new InvalidOperationException("The example data is not open yet.");

    /// <summary>Opens the example data from its file and starts its records.</summary>
    public void Initialize()
    {
        var datas = new ExampleUserDatas();
        userData.Value = datas;
        datas.Open();
        datas.Start();
    }
}
