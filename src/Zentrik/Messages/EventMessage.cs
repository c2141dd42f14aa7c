namespace Zentrik;

/// <summary>A named message on its way to the states. It is pooled: a receiver must not keep it past its handler.</summary>
public class EventMessage
{
    public string Msg { get; private set; } = string.Empty;

    public IEventParam? InParams { get; private set; }

    /// <summary>The reply that a receiver left, for a sender that keeps the message.</summary>
    public IEventParam? OutParams { get; private set; }

    public void SetMessage(string msg, IEventParam? inParams)
    {
        Msg = msg;
        InParams = inParams;
    }

    public void Response(IEventParam? data) => OutParams = data;

    public bool IsInParam(int index) => index < InParams?.Length;

    public bool IsOutParam(int index) => index < OutParams?.Length;

    /// <summary>Empties the message and gives it back to the pool.</summary>
    public virtual void Remove()
    {
        SetMessage(string.Empty, null);
        OutParams = null;
        EventMessageManager.Instance.Remove(this);
    }
}
