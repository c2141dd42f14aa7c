using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>A position in the area table, among the areas of the mode being played.</summary>
public class KeyIndexArea : KeyIndex
{
    [JsonProperty] private int startIndex;

    [JsonIgnore] public int StartIndex => startIndex;

    /// <summary>Places the position on the first area of exactly that mode type; with none, it names no row.</summary>
    public void Initialize(ModeType modeType)
    {
        var row = Table.Area.GetList(modeType).FirstOrDefault();
        startIndex = row?.areaIndex ?? 0;
        Place(row?.Key ?? "", startIndex);
    }

    public override string GetKeyFromIndex(int i) => Table.Area.GetData(Data.User.Mode?.Current.Key, i)?.Key ?? "";

    public override int GetIndexFromKey(string key) => Table.Area.GetData(key)?.areaIndex ?? 0;
}
