using System.Reflection;

namespace Zentrik.Demo;

/// <summary>The packet numbers of the demo's network layer.</summary>
public enum ExamplePacket
{
    Login = 0,
    Error = 1,
}

/// <summary>The base of what a packet answers.</summary>
public class PacketResult
{
    public virtual string ToJson() => string.Empty;
}

/// <summary>What a failed packet answers: the error, its message and details by key.</summary>
public class PacketResultError
{
    public string Error = string.Empty;
    public string ErrorMessage = string.Empty;
    public Dictionary<string, List<string>> ErrorDetails = [];

    public override string ToString() => string.Empty;
}

/// <summary>Marks a packet command's method as a handler of a packet number.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class BasePacketCommandAttribute(int number) : Attribute
{
    public int Number { get; } = number;
}

/// <summary>Marks the method that handles a packet's result.</summary>
public sealed class ExamplePacketCommandAttribute(int number) : BasePacketCommandAttribute(number);

/// <summary>Marks the method that handles a packet's error.</summary>
public sealed class ExamplePacketCommandErrorAttribute(int number) : BasePacketCommandAttribute(number);

/// <summary>
/// A packet command: a class whose marked methods answer packets. Making one finds those methods by their marks;
/// the connection then binds them into its stub.
/// </summary>
public class ExamplePacketCommand
{
    public ExamplePacketCommand()
    {
        Name = GetType().Name;
        foreach (var method in GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (method.IsDefined(typeof(ExamplePacketCommandAttribute)))
                Fun = method.Name;
            if (method.IsDefined(typeof(ExamplePacketCommandErrorAttribute)))
                FunError = method.Name;
        }
    }

    public string Name { get; }

    /// <summary>The result handler's method name, or null.</summary>
    public string? Fun { get; }

    /// <summary>The error handler's method name, or null.</summary>
    public string? FunError { get; }
}

/// <summary>The commands of the entry connection.</summary>
public abstract class ExamplePacketEntry : ExamplePacketCommand;

/// <summary>The commands of the game connection.</summary>
public abstract class ExamplePacketGame : ExamplePacketCommand;

public class Entry_Login : ExamplePacketEntry;

public class PacketEntry_GetFiles : ExamplePacketEntry;

public class PacketEntry_DownloadFiles : ExamplePacketEntry;

public class PacketEntry_SetFilesToUpload : ExamplePacketEntry;

public class PacketEntry_GetUserInventory : ExamplePacketEntry;

public class PacketEntry_SetVirtualCurrency : ExamplePacketEntry;

public class PacketEntry_Error : ExamplePacketEntry;

public class PacketGame_Login : ExamplePacketGame;

public class PacketGame_GetFiles : ExamplePacketGame;

public class PacketGame_DownloadFiles : ExamplePacketGame;

public class PacketGame_SetFilesToUpload : ExamplePacketGame;

public class PacketGame_GetUserInventory : ExamplePacketGame;

public class PacketGame_SetVirtualCurrency : ExamplePacketGame;

public class PacketGame_Error : ExamplePacketGame;

public class PacketGame_GetUserData : ExamplePacketGame;

public class PacketGame_UpdateUserData : ExamplePacketGame;

public class PacketGame_PurchaseItem : ExamplePacketGame;
