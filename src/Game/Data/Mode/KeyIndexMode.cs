using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A position in the mode table, among the rows of one mode type.</summary>
public class KeyIndexMode : KeyIndex
{
    [JsonProperty] private ModeType modeType;
    [JsonProperty] private int startIndex;

    [JsonIgnore] public ModeType ModeType => modeType;

    [JsonIgnore] public int StartIndex => startIndex;

    /// <summary>Places the position on the first mode row of exactly that type; with none, it names no row.</summary>
    public void Initialize(ModeType modeType)
    {
        this.modeType = modeType;
        var row = Table.Mode.GetDictionary()?.Values.FirstOrDefault(row => row.modeType == modeType);
        startIndex = row?.index ?? 0;
        Place(row?.Key ?? "", startIndex);
    }

    public override string GetKeyFromIndex(int i) => Table.Mode.GetData(modeType, i)?.Key ?? "";

    public override int GetIndexFromKey(string key) => Table.Mode.GetData(key)?.index ?? 0;
}
