using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zentrik;

public static partial class Util
{
    private static readonly RunLocal<JsonSerializerSettings> cloneSettings = new(() => new JsonSerializerSettings
    {
        // Heeding [Serializable] makes the copy field by field, private ones included.
        ContractResolver = new DefaultContractResolver { IgnoreSerializableAttribute = false },
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        PreserveReferencesHandling = PreserveReferencesHandling.Objects,
    });

    /// <summary>Copies every public property, then every public field, skipping those that cannot be copied.</summary>
    public static void CopyAllTo<T>(T source, T target) where T : class
    {
        const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
        foreach (var property in typeof(T).GetProperties(members))
        {
            if (!property.CanRead || !property.CanWrite || property.GetIndexParameters().Length > 0)
                continue;

            try
            {
                property.SetValue(target, property.GetValue(source));
            }
            catch (Exception error) when (error is TargetInvocationException or NotSupportedException)
            {
                // An accessor that refuses must not stop the other members.
            }
        }

        foreach (var field in typeof(T).GetFields(members))
            field.SetValue(target, field.GetValue(source));
    }

    /// <summary>A deep copy by way of JSON. Members come back as their declared types.</summary>
    public static T? DeepClone<T>(T? source)
    {
        if (!typeof(T).IsArray && !typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new ArgumentException("The type must be serializable.", nameof(source));
        if (source is null)
            return default;

        var json = JsonConvert.SerializeObject(source, cloneSettings.Value);
        return (T?)JsonConvert.DeserializeObject(json, source.GetType(), cloneSettings.Value);
    }
}
