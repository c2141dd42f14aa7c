using Newtonsoft.Json;
using System.Runtime.Serialization;

namespace Sugarloft.Game;

public partial class BusinessData
{
    /// <summary>
    /// Paid for, with its level still to come when the greeting popups close. Never saved itself: while set, the floor is
    /// written as built, so a game that ends before the popups close keeps the floor that was paid for.
    /// </summary>
    [JsonIgnore] public bool isBuildPending;

    [OnSerializing]
    private void OnSerializingPendingBuild(StreamingContext context)
    {
        if (isBuildPending)
            level = level + 1;
    }

    [OnSerialized]
    private void OnSerializedPendingBuild(StreamingContext context)
    {
        if (isBuildPending)
            level = level - 1;
    }
}
