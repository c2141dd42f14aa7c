namespace Zentrik.Table;

public static partial class Table
{
    public static partial class EventDate
    {
        /// <summary>The first window that has not ended by <paramref name="date"/>; it need not have opened yet.</summary>
        public static TableEventDateData? GetData(DateTime date) =>
            GetTable().FirstRow(date, static (row, date) => row.endTime >= date);
    }
}
