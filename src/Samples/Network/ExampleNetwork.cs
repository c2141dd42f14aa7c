using System.Reflection;
using System.Text;

namespace Zentrik.Demo;

public delegate void RES_Packet<T>(T result1);

public delegate void RES_Packet<T1, T2>(T1 result1, T2 result2);

public delegate void RES_Packet<T1, T2, T3>(T1 result1, T2 result2, T3 result3);

public delegate void RES_PacketError(PacketResultError error);

/// <summary>
/// The receiving side of a connection: it hands each packet's results to the handler bound under the packet's number,
/// and every error to the handler bound under <see cref="ExamplePacket.Error"/>.
/// </summary>
public class ExampleBaseNetworkStub
{
    public Dictionary<ExamplePacket, Delegate> StubDictionary = [];
    public Dictionary<ExamplePacket, Delegate> StubErrorDictionary = [];

    public virtual void ProcessReceived<T>(ExamplePacket packet, T result1)
    {
        LogArrival(packet);
        GetDelegate<T>(packet)?.Invoke(result1);
    }

    public virtual void ProcessReceived<T1, T2>(ExamplePacket packet, T1 result1, T2 result2)
    {
        LogArrival(packet);
        GetDelegate<T1, T2>(packet)?.Invoke(result1, result2);
    }

    public virtual void ProcessReceived<T1, T2, T3>(ExamplePacket packet, T1 result1, T2 result2, T3 result3)
    {
        LogArrival(packet);
        GetDelegate<T1, T2, T3>(packet)?.Invoke(result1, result2, result3);
    }

    public virtual RES_Packet<T>? GetDelegate<T>(ExamplePacket packet) => GetDelegate(packet) as RES_Packet<T>;

    public virtual RES_Packet<T1, T2>? GetDelegate<T1, T2>(ExamplePacket packet) => GetDelegate(packet) as RES_Packet<T1, T2>;

    public virtual RES_Packet<T1, T2, T3>? GetDelegate<T1, T2, T3>(ExamplePacket packet) =>
        GetDelegate(packet) as RES_Packet<T1, T2, T3>;

    /// <summary>Prints the error, then hands it to the one error handler, whatever packet failed.</summary>
    public virtual void ProcessReceived(ExamplePacket packet, PacketResultError error)
    {
        PrintPacket(packet, error);
        (StubErrorDictionary.GetValueOrDefault(ExamplePacket.Error) as RES_PacketError)?.Invoke(error);
    }

    public Delegate? GetDelegate(ExamplePacket packet) => StubDictionary.GetValueOrDefault(packet);

    public void PrintPacket(ExamplePacket packet, PacketResultError error)
    {
        var text = new StringBuilder()
            .Append("===================\n").Append(packet).Append('\n').Append("===================\n")
            .Append(error.Error).Append(" : ").Append(error.ErrorMessage);
        foreach (var (key, lines) in error.ErrorDetails)
            text.Append('\n').Append(key).Append(" : ").AppendJoin('\n', lines);

        EngineLog.Write(new LogEntry(LogLevel.Error, text.ToString()));
    }

    public void PrintPacket(ExamplePacket packet, PacketResult result) =>
        EngineLog.Write(new LogEntry(LogLevel.Info, $"===================\n{packet}\n===================\n{result.ToJson()}"));

    private static void LogArrival(ExamplePacket packet) => EngineLog.Write(new LogEntry(LogLevel.Info, $"{packet} : "));
}

/// <summary>The sending side of a connection.</summary>
public abstract class ExampleBaseNetworkProxy
{
    public abstract void ProcessSend<T>(ExamplePacket packet, T result1);

    public abstract void ProcessSend<T1, T2>(ExamplePacket packet, T1 result1, T2 result2);

    public abstract void ProcessSend<T1, T2, T3>(ExamplePacket packet, T1 result1, T2 result2, T3 result3);

    public abstract void ProcessSend(ExamplePacket packet, PacketResultError error);
}

/// <summary>
/// A connection: a proxy that sends and a stub that receives, with the handlers of its packet commands bound into the
/// stub when it is made.
/// </summary>
public abstract class ExampleBaseNetworkConnect
{
    private static readonly string[] KeptFields = ["AfterRmiInvocation", "BeforeRmiInvocation"];

    public abstract ExampleBaseNetworkProxy BaseProxy { get; }

    public abstract ExampleBaseNetworkStub BaseStub { get; }

    public abstract void OnConnect();

    public abstract void OnDisconnect();

    public abstract void OnEvent(EventMessage eventMessage);

    /// <summary>Clears every public handler field of the stub but the two that watch invocations.</summary>
    public void InitStub(ExampleBaseNetworkStub stub)
    {
        foreach (var field in stub.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.FieldType.IsSubclassOf(typeof(Delegate)) && !KeptFields.Contains(field.Name))
                field.SetValue(stub, null);
        }
    }

    /// <summary>One of every public, concrete command class of the family in this assembly.</summary>
    public bool CollectCommand<T>(out List<T> commands) where T : ExamplePacketCommand
    {
        commands = [.. GetType().Assembly.GetTypes()
            .Where(type => type.IsPublic && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!)];
        return true;
    }

    /// <summary>Collects the family's commands once and binds their handlers into the stub; false when there are none.</summary>
    public bool RegisterCommand<T>(ref List<T>? commands, ExampleBaseNetworkStub stub) where T : ExamplePacketCommand
    {
        if (commands is not null)
            return true;

        CollectCommand(out List<T> collected);
        commands = collected;
        if (collected.Count == 0)
            return false;

        foreach (var command in collected)
        {
            if (command.Fun is { } fun)
                RegisterCommand(command, fun, stub, isError: false);
            if (command.FunError is { } funError)
                RegisterCommand(command, funError, stub, isError: true);
        }

        return true;
    }

    /// <summary>Binds the command's marked method into the stub's field of the same name, and under its packet number.</summary>
    public bool RegisterCommand<T>(T command, string name, ExampleBaseNetworkStub stub, bool isError) where T : ExamplePacketCommand
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var method = command.GetType().GetMethod(name, Members);
        var field = stub.GetType().GetField(name, Members);
        if (method?.GetCustomAttribute<BasePacketCommandAttribute>() is not { } mark || field is null)
            return true;

        var handler = Delegate.CreateDelegate(field.FieldType, command, method);
        field.SetValue(stub, handler);
        var packet = (ExamplePacket)mark.Number;
        (isError ? stub.StubErrorDictionary : stub.StubDictionary)[packet] = handler;
        return true;
    }
}
