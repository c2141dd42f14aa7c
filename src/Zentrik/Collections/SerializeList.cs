namespace Zentrik;

/// <summary>A list that is marked as storable.</summary>
[Serializable]
public class SerializeList<T> : List<T>;
