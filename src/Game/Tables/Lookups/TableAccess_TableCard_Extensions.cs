/*
 * Lists card rows that match mode type and unit type together. Refill gets one run-long list at
 * every call, so copy a result before keeping it.
 */
namespace Zentrik.Table;

public static partial class Table
{
    public static partial class Card
    {
        private static readonly RunLocal<List<TableCardData>> cachTableCardList = new(() => []);

        /// <summary>The cards of exactly this mode type and kind.</summary>
        public static List<TableCardData> GetList(ModeType modeType, UnitType unitType) =>
            GetTable().Refill(cachTableCardList.Value, (modeType, unitType), static (row, wanted) =>
                (row.modeType, row.unitType) == wanted);
    }
}
