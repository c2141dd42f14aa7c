namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Tutorial
    {
        private static readonly RunLocal<Dictionary<string, TableTutorialData>> starts = new(() => []);

        public static Dictionary<string, TableTutorialData> cachTutorialDict => starts.Value;

        /// <summary>The first row of each tutorial, by its key. Patches do not reach it once it is filled.</summary>
        public static Dictionary<string, TableTutorialData> GetTutorialStartDictionary()
        {
            if (cachTutorialDict.Count == 0 && Dictionary is { } rows)
            {
                foreach (var row in rows.Values.DistinctBy(row => row.tutorialType))
                {
                    cachTutorialDict.TryAdd(row.Key, row);
                }
            }

            return cachTutorialDict;
        }
    }
}
