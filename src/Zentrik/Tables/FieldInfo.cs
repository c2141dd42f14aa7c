namespace Zentrik.Table;

/// <summary>What a sheet's header rows say about one column.</summary>
[Serializable]
public class FieldInfo
{
    public const string KeyName = "key";

    public string name = "";
    public BasicFieldType type;
    public string enumName = "";
    public bool skip;
    public bool isList;
    public bool is2DList;

    /// <summary>The type word named no <see cref="BasicFieldType"/>.</summary>
    public bool isCustom;
}

/// <summary>The element types a column can have.</summary>
public enum BasicFieldType
{
    Undefined = 0,
    Bool = 1,
    Int = 2,
    Float = 4,
    Double = 5,
    Long = 6,
    String = 8,
    ULong = 9,
    Enum = 10,
    Vector2 = 16,
    Vector3 = 32,
    Vector4 = 64,
    Color = 128,
    SceneObject = 256,
    Texture2D = 512,
    Material = 1024,
    AudioClip = 2048,
}
