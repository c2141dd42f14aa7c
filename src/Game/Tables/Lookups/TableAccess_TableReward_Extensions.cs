namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Reward
    {
        private static readonly RunLocal<Dictionary<string, string>> cachRewardKeyToTargerKeyDic = new(MapTargets);

        /// <summary>From a target's key to the first reward that grants it. Built once; patches do not reach it.</summary>
        public static Dictionary<string, string> CachRewardKeyToTargerKeyDic => cachRewardKeyToTargerKeyDic.Value;

        public static string? GetKeyFromTargetKey(string? targetKey) =>
            targetKey != null && CachRewardKeyToTargerKeyDic.TryGetValue(targetKey, out var key) ? GetData(key)?.Key : null;

        private static Dictionary<string, string> MapTargets()
        {
            var map = new Dictionary<string, string>();
            Dictionary.ForeachValue(row => map.TryAdd(row.targetKey, row.Key));
            return map;
        }
    }
}
