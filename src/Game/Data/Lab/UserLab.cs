using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A mode's research. Its scenario and event twins share this.</summary>
public abstract class UserLab : UserDataBase, IMode
{
    [JsonProperty] protected List<LabData>? labList;

    [JsonIgnore] public List<LabData> LabList => labList ??= [];

    public override void Initialize()
    {
    }

    public override void Start()
    {
    }

    /// <summary>Appends a line for every research of the mode that has none; lines are never removed.</summary>
    public virtual void OnEnterMode()
    {
        foreach (var row in Table.Lab.GetList(GlobalData.ModeType).ToList())
        {
            if (!LabList.Exists(data => data.key == row.Key))
                LabList.Add(new LabData(row.Key));
        }
    }

    public LabData? Get(LabTargetType targetType, LabEffectType effectType) =>
        LabList.Find(data => data.IsMatch(targetType, effectType));

    /// <summary>The effect of the matching line at its level; 0 when the mode has none.</summary>
    public float GetEffectValue(LabTargetType targetType, LabEffectType effectType) =>
        Get(targetType, effectType)?.GetEffectValue() ?? 0;

    public NoticeMarkType GetNoriceMarkType() =>
        LabList.Exists(data => data.IsResearchComplete()) ? NoticeMarkType.New : NoticeMarkType.None;
}
