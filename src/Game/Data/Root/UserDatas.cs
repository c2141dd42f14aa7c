using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// The saved player record: 32 records, each a named member and an entry of one ordered dictionary, with nine slots bound
/// to the twins of the mode being played. It is the JSON of the save file and of the server copy.
/// </summary>
public partial class UserDatas
{
    public const string FILE_VERSION = "1";

    [JsonIgnore] private readonly OrderedDictionary<string, IUserData> datas = new();

    [JsonIgnore] private readonly Mode modeSystem = new();

    [JsonIgnore] private readonly LocalSave localSave = new();

    public static string FILE_NAME => ZentrikPreferences.UserDataFileName;

    [JsonIgnore] public Mode Binder => modeSystem;

    /// <summary>The records in their fixed order.</summary>
    [JsonIgnore] public IEnumerable<IUserData> Records => datas.Values;

    [JsonIgnore] public LocalSave Container => localSave;

    /// <summary>
    /// Reads this run's save on another thread and lets the result go, so that when loading reads it the JSON reader finds
    /// the record types already looked into and its code compiled. Off the run's thread nothing of the run can be reached,
    /// so the reading changes nothing; a save that can't be read this way is read, and reported, by loading alone.
    /// </summary>
    public static Task ReadAhead()
    {
        // The file is deciphered here, where the run's key is at hand; that is quick, unlike the reading of the JSON.
        string json;
        try
        {
            if (!LocalSave.LoadData($"{Runtime.Current.Host.DataFolder}/{FILE_NAME}", out _, out json))
                return Task.CompletedTask;
        }
        catch (Exception)
        {
            return Task.CompletedTask;
        }

        return Task.Run(() =>
        {
            try
            {
                _ = JsonConvertHelper.DeserializeObject<UserDatas>(json);
            }
            catch (Exception)
            {
                // Loading reads it again, and deals with what is wrong.
            }
        });
    }

    public IUserData this[string key] => datas[key];

    /// <summary>Where an unreadable save of this run was moved to; null when the save was read, or there was none.</summary>
    [JsonIgnore] public string? MovedAsideSave { get; private set; }

    /// <summary>Set when an unreadable save could not be moved aside: it is then never written over in this run.</summary>
    [JsonIgnore] public bool IsSaveHeld { get; private set; }

    /// <summary>Set when the save was unreadable and the one written before it was loaded in its place.</summary>
    [JsonIgnore] public bool IsPreviousLoaded { get; private set; }

    /// <summary>
    /// Makes the 32 records; true on a first start, when every record was initialised. A file that can't be read, or holds no
    /// record, is moved aside, and the one written before it is loaded instead; without one the run starts afresh.
    /// </summary>
    public virtual bool Open()
    {
        CreateRecords();
        FillDictionary();
        localSave.keepsPrevious = true;
        var exists = localSave.Open(FILE_NAME, FILE_VERSION, isEncryption: true);
        if (exists && Load(localSave.fullPath, moveAside: true))
            return false;

        // Missing, the save was killed between its two renames, or deleted; unreadable, it is already out of the way.
        if (File.Exists(localSave.previousPath) && Load(localSave.previousPath, moveAside: !IsSaveHeld))
        {
            IsPreviousLoaded = exists;
            return false;
        }

        Initialize();
        return true;
    }

    public virtual void Save()
    {
        if (!IsSaveHeld)
            localSave.Save(this);
    }

    /// <summary>Deletes the save file, if there is one.</summary>
    public virtual void Delete() => localSave.DeleteData(FILE_NAME);

    /// <summary>Replaces the entry of the key in its place, or appends it; a null record changes nothing.</summary>
    public virtual T? SetData<T>(string key, T? data) where T : class, IUserData
    {
        if (data is not null)
            datas[key] = data;
        return data;
    }

    public virtual T? GetData<T>(string key) where T : class, IUserData =>
        datas.TryGetValue(key, out var data) ? data as T : null;

    public virtual void Initialize()
    {
        foreach (var data in datas.Values)
            data.Initialize();
    }

    public virtual void Start()
    {
        foreach (var data in datas.Values)
            data?.Start();
    }

    public virtual void PostStart()
    {
        foreach (var data in datas.Values)
            data?.PostStart();
    }

    /// <summary>Adopts every record that the other set carries, each in its own place; what it lacks stays.</summary>
    public virtual void SetData(UserDatas other)
    {
        other.FillDictionary();
        SetData(other.datas);
    }

    public virtual void SetData(IDictionary<string, IUserData> other)
    {
        foreach (var key in datas.Keys.ToList())
        {
            if (other.TryGetValue(key, out var data) && data is not null)
                datas[key] = data;
        }

        ReadMembers();
    }

    public virtual void Import(UserDatas other)
    {
        other.FillDictionary();
        Import(other.datas);
    }

    public virtual void Import(IDictionary<string, IUserData> other)
    {
        foreach (var (key, data) in datas)
            data.Import(other.TryGetValue(key, out var counterpart) ? counterpart : null);
    }

    /// <summary>Each record imports its counterpart from a JSON record set; text that yields none changes nothing.</summary>
    public virtual void Import(string? json)
    {
        if (ToData(json) is { } other)
            Import(other);
    }

    /// <summary>
    /// First the records outside the bound families, then the bound twins in binding order. The unbound twins stay as they
    /// are, so leaving the event leaves its area where it was.
    /// </summary>
    public virtual void OnResetArea()
    {
        foreach (var data in datas.Values)
        {
            if (data is IArea area && !modeSystem.IsFamily(data))
                area.OnResetArea();
        }

        foreach (var data in modeSystem.datas)
            (data as IArea)?.OnResetArea();
    }

    public virtual void OnEnterMode()
    {
        foreach (var data in modeSystem.datas)
            (data as IMode)?.OnEnterMode();
    }

    public virtual void OnVersionProcess(string prevVersion, string currentVersion)
    {
        foreach (var data in datas.Values)
            (data as IUserDataVersion)?.OnVersionProcess(prevVersion, currentVersion);
    }

    public virtual void OnNewDay()
    {
        foreach (var data in datas.Values)
            (data as IDailyData)?.OnNewDay();
    }

    public virtual void OnResetEvent()
    {
        foreach (var data in datas.Values)
            (data as IEvent)?.OnResetEvent();
    }

    public virtual void Print()
    {
        foreach (var data in datas.Values)
            data.Print();
    }

    public void SwitchMode() => SwitchMode(GlobalData.ModeType);

    /// <summary>Stores the mode, binds its twins and enters them.</summary>
    public void SwitchMode(ModeType modeType)
    {
        GlobalData.ModeType = modeType;
        if (modeType == ModeType.Scenario)
        {
            modeSystem.Bind(modeScenario!, areaScenario!, businessScenario!, questScenario!, cardScenario!, shopScenario!,
                labScenario!, environmentScenario!, lockContentsScenario!);
        }
        else
        {
            modeSystem.Bind(modeEvent!, areaEvent!, businessEvent!, questEvent!, cardEvent!, shopEvent!, labEvent!,
                environmentEvent!, lockContentsEvent!);
        }

        OnEnterMode();
    }

    public virtual string ToJson() => JsonConvertHelper.SerializeObject(this);

    /// <summary>The record set of the server copy's play data; null when it has none or it can't be read.</summary>
    public virtual UserDatas? ToData(Mirrowtide.Player? player) =>
        player?.PlayData is { } playData ? ToData(playData.ToString(Formatting.None)) : null;

    /// <summary>The record set a JSON text yields; null for no text, for "{}" and for anything that can't be read.</summary>
    public virtual UserDatas? ToData(string? json)
    {
        if (string.IsNullOrWhiteSpace(json) || json.Trim() == "{}")
            return null;

        try
        {
            return JsonConvertHelper.DeserializeObject<UserDatas>(json);
        }
        catch (Exception error)
        {
            // The text is the player's own data: only the kind of failure is worth logging.
            EngineLog.Warning($"A player record set could not be read ({error.GetType().Name}).");
            return null;
        }
    }

    /// <summary>Reads the file and adopts what it holds; false when it could not be read or held no record.</summary>
    private bool Load(string path, bool moveAside)
    {
        UserDatas? loaded;
        var version = "";
        string? failure = null;
        try
        {
            loaded = LocalSave.LoadData(path, out version, out var json) ? JsonConvertHelper.DeserializeObject<UserDatas>(json) : null;
        }
        catch (Exception error)
        {
            (loaded, failure) = (null, error.GetType().Name);
        }

        loaded?.FillDictionary();
        if (loaded is null || loaded.datas.Count == 0)
        {
            // Only the kind of failure: the file is the player's own data.
            EngineLog.Warning($"The save could not be read ({failure ?? "it holds no record"}){(moveAside ? "; it is moved aside" : "")}.");
            if (!moveAside)
                return false;

            var aside = UnreadableSave.MoveAside(path);
            MovedAsideSave ??= aside;
            IsSaveHeld |= aside is null && path == localSave.fullPath;
            return false;
        }

        SetData(loaded);
        OnVersionProcess(version, FILE_VERSION);
        return true;
    }
}
