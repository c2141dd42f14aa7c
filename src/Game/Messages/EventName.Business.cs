/*
 * Names the messages about a business's purchase, levels, work, goods and display. Most values
 * repeat the constant's name after "Business.", but two do not, so use the constants and never
 * build the text from nameof.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages to and from businesses.</summary>
    public static class Business
    {
        public const string Create = "Business.Create";
        public const string LevelUp = "Business.LevelUp";
        public const string Purchase = "Business.Purchase";
        public const string PurchaseComplete = "Business.PurchaseComplete";
        public const string OnChangeTop = "Business.OnChangeTop";
        public const string Work = "Business.Work";
        public const string WorkOrder = "Business.WorkOrder";
        public const string Ready = "Business.Ready";
        public const string Import = "Business.Import";
        public const string Export = "Business.Export";
        /// <summary>
        /// The text differs from the name: a log or a literal shows "Business.Worked", not
        /// "Business.ChangeStat".
        /// </summary>
        public const string ChangeStat = "Business.Worked";
        public const string Touch = "Business.Touch";
        /// <summary>
        /// The text is "Business.PostImport", which is distinct from "Business.Import" above.
        /// </summary>
        public const string Injection = "Business.PostImport";
        public const string Refresh = "Business.Refresh";
        public const string RefreshAll = "Business.RefreshAll";
        public const string RefreshStorageCurrency = "Business.RefreshStorageCurrency";
        public const string Employment = "Business.Employment";
        public const string WorkEnter = "Business.WorkEnter";
        public const string WorkExit = "Business.WorkExit";
        /// <summary>
        /// Name and value share this spelling; a literal elsewhere has to match it letter for
        /// letter.
        /// </summary>
        public const string WorkComplate = "Business.WorkComplate";
    }
}
