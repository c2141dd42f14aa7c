namespace Zentrik.Table;

public static partial class Table
{
    public static partial class UnitFace
    {
        private static readonly RunLocal<Dictionary<string, TableUnitFaceData>> cachSingleDic = new(() => []);

        /// <summary>Faces by event name, followed by the unit's key for a face of one unit. Patches do not reach it.</summary>
        public static Dictionary<string, TableUnitFaceData> CachDic
        {
            get
            {
                if (cachSingleDic.Value.Count == 0)
                {
                    Dictionary.ForeachValue(AddFace);
                }

                return cachSingleDic.Value;
            }
        }

        /// <summary>The face for an animation event. A common face wins over the unit's own.</summary>
        public static TableUnitFaceData? GetDataFromSubKey(string eventName, string? unitKey) =>
            CachDic.GetValueOrDefault(eventName) ?? CachDic.GetValueOrDefault(eventName + unitKey);

        private static void AddFace(TableUnitFaceData row)
        {
            if (row.actionEventName != "" && row.faceType is "Common" or "Unit")
            {
                cachSingleDic.Value.TryAdd(row.faceType == "Unit" ? row.actionEventName + row.unitKey : row.actionEventName, row);
            }
        }
    }
}
