namespace Zentrik;

/// <summary>Sends a message to the game states and then to the UI states; a manager that does not exist is left out.</summary>
public static class EventStateManager
{
    public static void Send(string msg)
    {
        GameStateManager.Send(msg);
        UIStateManager.Send(msg);
    }

    public static void Send<T1>(string msg, T1 item1) => Broadcast(msg, EventParam.FromItem(item1));

    public static void Send<T1, T2>(string msg, T1 item1, T2 item2) => Broadcast(msg, EventParam.Create(item1, item2));

    public static void Send<T1, T2, T3>(string msg, T1 item1, T2 item2, T3 item3) =>
        Broadcast(msg, EventParam.Create(item1, item2, item3));

    private static void Broadcast(string msg, IEventParam? inParams)
    {
        GameStateManager.Send(msg, inParams);
        UIStateManager.Send(msg, inParams);
    }
}
