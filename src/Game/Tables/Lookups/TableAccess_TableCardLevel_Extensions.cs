/*
 * Finds a card level row from grade and level by building its text key, schema name, grade and
 * level joined by underscores.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class CardLevel
    {
        public const string TableCardLevelSchemaName = "CardLevel";

        // Every income sum comes through here, so each key is formatted only once.
        private static readonly RunLocal<Dictionary<(CardGradeType, int), string>> keys = new(() => []);

        /// <summary>
        /// Only the key text is cached; the row itself is looked up anew at each call.
        /// </summary>
        public static TableCardLevelData? GetData(int level, CardGradeType gradeType)
        {
            if (!keys.Value.TryGetValue((gradeType, level), out var key))
            {
                keys.Value[(gradeType, level)] = key = $"{TableCardLevelSchemaName}_{gradeType}_{level}";
            }

            return GetData(key);
        }
    }
}
