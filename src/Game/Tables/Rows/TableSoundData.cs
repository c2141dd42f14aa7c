using Newtonsoft.Json;

namespace Zentrik.Table;

/// <summary>A sound: its clip and how it plays.</summary>
[Serializable]
public class TableSoundData : BaseTableSoundData
{
    private AudioClip? m_AudioClip;

    /// <summary>Loaded on the first read; a clip that is not found is looked for again.</summary>
    [JsonIgnore]
    public AudioClip? clip => m_AudioClip ??= ResourceCells.Load<AudioClip>(clipName);
}
