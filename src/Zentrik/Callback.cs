namespace Zentrik;

/// <summary>For callbacks that are answered once.</summary>
public static class Callback
{
    /// <summary>Empties the slot before its callback runs, so that the callback may start the next request.</summary>
    public static T? Take<T>(ref T? slot)
        where T : Delegate
    {
        var callback = slot;
        slot = null;
        return callback;
    }
}
