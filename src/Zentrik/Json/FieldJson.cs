/*
 * Converts objects to and from JSON by their fields, using Json.NET with a contract resolver of
 * its own. ToJson and FromJson share one settings object, whose FieldResolver picks the fields of
 * each type. A type that implements IFieldSnapshot is also called just before it is written and
 * just after it has been filled.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zentrik;

/// <summary>Marks a non-public field that <see cref="FieldJson"/> stores.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredFieldAttribute : Attribute;

/// <summary>An object that copies its content into stored fields for <see cref="FieldJson"/>, and rebuilds from them.</summary>
public interface IFieldSnapshot
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>JSON of an object's public and marked fields alone: no properties, no converters.</summary>
public static class FieldJson
{
    /// <summary>
    /// Replace makes a read collection take the place of one that a field initialiser built; by
    /// default Json.NET would add the read items to the existing ones.
    /// </summary>
    private static readonly RunLocal<JsonSerializerSettings> settings = new(() => new JsonSerializerSettings
    {
        ContractResolver = new FieldResolver(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    });

    public static string ToJson(object? value, bool prettyPrint = false) =>
        JsonConvert.SerializeObject(value, prettyPrint ? Formatting.Indented : Formatting.None, settings.Value);

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, settings.Value);

    private sealed class FieldResolver : DefaultContractResolver
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        protected override JsonContract CreateContract(Type objectType)
        {
            if (!objectType.IsAssignableTo(typeof(IFieldSnapshot)))
                return base.CreateContract(objectType);

            // An object contract is forced even on a snapshot type that is itself a list or
            // dictionary, which would otherwise be written as its items and lose its stored
            // fields.
            var contract = CreateObjectContract(objectType);
            contract.OnSerializingCallbacks.Add((target, _) => ((IFieldSnapshot)target).OnBeforeSerialize());
            contract.OnDeserializedCallbacks.Add((target, _) => ((IFieldSnapshot)target).OnAfterDeserialize());
            return contract;
        }

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
            [.. StoredFields(type).Select(field => CreateProperty(field, MemberSerialization.Fields))];

        /// <summary>
        /// Walks from the root type down, so base fields come first. Each level asks for its
        /// declared fields alone, because reflection on a derived type does not return the private
        /// fields of its bases.
        /// </summary>
        private static IEnumerable<FieldInfo> StoredFields(Type? type) => type is null
            ? []
            : StoredFields(type.BaseType).Concat(type.GetFields(OwnFields)
                .Where(field => field.IsPublic || field.IsDefined(typeof(StoredFieldAttribute))));
    }
}
