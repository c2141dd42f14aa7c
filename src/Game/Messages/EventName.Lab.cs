/*
 * Names the lab's messages; OnComplete and OnCompleteResearch are separate strings, so hearing one
 * is not hearing the other.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the lab tab.</summary>
    public static class Lab
    {
        public const string OnResearch = "Lab.OnResearch";
        public const string OnComplete = "Lab.OnComplete";
        public const string OnCompleteResearch = "Lab.OnCompleteResearch";
    }
}
