using System.Globalization;

namespace Zentrik.Table;

/// <summary>One window of the event calendar, in UTC.</summary>
[Serializable]
public class TableEventDateData : BaseTableEventDateData
{
    public new DateTime startTime;
    public new DateTime endTime;

    public override void Initialize()
    {
        base.Initialize();
        if (!TryParseUtc(base.startTime, out startTime) || !TryParseUtc(base.endTime, out endTime))
        {
            // A window that cannot be read has ended long ago, so the calendar passes over it.
            startTime = endTime = DateTime.MinValue;
        }
    }

    private static bool TryParseUtc(string text, out DateTime date) => DateTime.TryParse(
        text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out date);
}
