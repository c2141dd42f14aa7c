namespace Zentrik.Table;

/// <summary>Finds the resource that a cell names.</summary>
public static class ResourceCells
{
    /// <summary>Templates and sprites come from the engine, any other kind from its service. Null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (typeof(T) == typeof(Template))
        {
            return Templates.Find(path) as T;
        }

        return typeof(T) == typeof(Sprite) ? Sprites.Find(path) as T : Services.Find<IResourceSource<T>>()?.Find(path);
    }

    /// <summary>The class that holds the resource of a column; null for a column of plain values.</summary>
    public static Type? ClassOf(BasicFieldType type) => type switch
    {
        BasicFieldType.SceneObject => typeof(Template),
        BasicFieldType.Texture2D => typeof(Sprite),
        BasicFieldType.Material => typeof(SurfaceAsset),
        BasicFieldType.AudioClip => typeof(AudioClip),
        _ => null,
    };
}

/// <summary>A service that supplies resources of one kind, such as the game's audio clips, by path.</summary>
public interface IResourceSource<out T>
    where T : class
{
    T? Find(string path);
}

/// <summary>A material that can be named in a cell.</summary>
public sealed record SurfaceAsset(Surface Surface);
