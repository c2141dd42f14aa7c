/*
 * Lists the quests of one area by matching areaGroupKey with the given key; a key that matches no
 * row gives an empty list.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class QuestLevel
    {
        private static readonly RunLocal<List<TableQuestLevelData>> cachQuestLevelList = new(() => []);

        public static List<TableQuestLevelData> GetList(string? areaKey) =>
            GetTable().Refill(cachQuestLevelList.Value, areaKey, static (row, areaKey) => row.areaGroupKey == areaKey);
    }
}
