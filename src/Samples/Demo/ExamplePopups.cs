using System.Reflection;

namespace Zentrik.Demo;

/// <summary>
/// The example popup families as the demo reaches them: by the class names of their states and parameters. The demo
/// only sends messages and parameters; each family is free to change inside, and a family that is missing opens
/// nothing.
/// </summary>
public static class ExamplePopups
{
    /// <summary>The popup state class of that name, or null.</summary>
    public static Type? StateType(string name) => Find(name) is { } type && type.IsAssignableTo(typeof(BaseUISubState)) ? type : null;

    /// <summary>A parameter from its family's <c>Create</c> that takes these arguments, or null without such a family.</summary>
    public static object? CreateParam(string name, params object?[] arguments) =>
        Find(name)?.GetMethods(BindingFlags.Public | BindingFlags.Static)
            .FirstOrDefault(method => method.Name == "Create" && Fits(method, arguments))?
            .Invoke(null, arguments);

    /// <summary>Sets a field or property of a parameter, when it has one of that name and there is a value.</summary>
    public static void Set(object? param, string member, object? value)
    {
        if (value is null)
            return;

        var type = param?.GetType();
        if (type?.GetField(member) is { } field)
            field.SetValue(param, value);
        else if (type?.GetProperty(member) is { CanWrite: true } property)
            property.SetValue(param, value);
    }

    /// <summary>A value of the enumeration of that name, or null.</summary>
    public static object? EnumValue(string enumName, string value) =>
        typeof(ExamplePopups).Assembly.GetTypes().FirstOrDefault(type => type.IsEnum && type.Name == enumName) is { } type &&
        Enum.TryParse(type, value, out var parsed) ? parsed : null;

    /// <summary>Sends the message with the parameter as it is, or with none.</summary>
    public static void Send(string message, object? param = null)
    {
        if (param is null)
        {
            UIStateManager.Send(message);
            return;
        }

        var wrapped = (IEventParam)typeof(EventParam).GetMethods()
            .First(method => method.Name == nameof(EventParam.Create) && method.GetGenericArguments().Length == 1)
            .MakeGenericMethod(param.GetType())
            .Invoke(null, [param])!;
        UIStateManager.Send(message, wrapped);
    }

    private static Type? Find(string name) =>
        typeof(ExamplePopups).Assembly.GetTypes().FirstOrDefault(type => type.Name == name && !type.IsAbstract);

    private static bool Fits(MethodInfo method, object?[] arguments)
    {
        var parameters = method.GetParameters();
        return parameters.Length == arguments.Length && parameters.Zip(arguments)
            .All(pair => pair.Second is null ? !pair.First.ParameterType.IsValueType : pair.First.ParameterType.IsInstanceOfType(pair.Second));
    }
}
