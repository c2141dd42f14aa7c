namespace Zentrik;

/// <summary>Arrays in <see cref="FieldJson"/>, written as an object with the one member "Items".</summary>
public static class JsonUtilityArrays
{
    public static T[]? FromJson<T>(string json) => FieldJson.FromJson<Wrapper<T>>(json)?.Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        FieldJson.ToJson(new Wrapper<T> { Items = array }, prettyPrint);

    [Serializable]
    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
