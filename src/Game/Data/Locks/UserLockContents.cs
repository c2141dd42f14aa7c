using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>
/// Which locked contents of a mode are open. Entering the mode makes an entry for each lock row of the mode and drops the
/// entries of rows it no longer has. Its scenario and event twins share this.
/// </summary>
public abstract class UserLockContents : UserDataBase, IMode
{
    [JsonProperty] protected SerializableDictionary<LockContentsType, LockContentsData>? lockContentsDic;

    [JsonIgnore] public SerializableDictionary<LockContentsType, LockContentsData> LockContentsDic => lockContentsDic ??= new();

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    public virtual void OnEnterMode()
    {
        var rows = Table.LockContents.GetList(Data.User.Mode?.ModeType ?? 0).ToList();

        // Stale entries go first, so that a content whose row was renamed gets its new entry now and isn't locked until the
        // next entry of the mode.
        var keys = rows.Select(row => row.Key).ToHashSet();
        LockContentsDic.RemoveAll(data => !keys.Contains(data.key));

        foreach (var row in rows)
        {
            if (!LockContentsDic.ContainsKey(row.contentsType))
                LockContentsDic[row.contentsType] = new LockContentsData(row.Key) { isLock = row.isAnimation };
        }
    }

    /// <summary>A content this mode has no entry for counts as locked, unless the build locks nothing.</summary>
    public bool IsLockContents(LockContentsType type) => GetLockContents(type)?.IsLockContents() ?? GlobalData.IsContentLock;

    public bool IsLockCondition(LockContentsType type) => GetLockContents(type)?.IsLockCondition() ?? true;

    public LockContentsData? GetLockContents(LockContentsType type) => LockContentsDic.GetValueOrDefault(type);
}
