namespace Zentrik;

/// <summary>The pool of message objects. Whoever takes one gives it back once, after its last receiver.</summary>
public sealed class EventMessageManager : Singleton<EventMessageManager>
{
    private readonly ObjectPool<EventMessage> pool = new();

    public static EventMessage CreateMessage(string msg, IEventParam? inParams = null) => Instance.MakeMessage(msg, inParams);

    public EventMessage MakeMessage(string msg, IEventParam? inParams = null)
    {
        var message = pool.Get();
        message.SetMessage(msg, inParams);
        return message;
    }

    public void Remove(EventMessage message) => pool.Return(message);
}
