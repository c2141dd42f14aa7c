/*
 * Turns cells into resources by passing their text as paths to ResourceCells.Load. The three
 * generic methods handle a single path, a comma-separated list and a ready-made list of rows; the
 * typed methods below choose the resource class through the type of their default.
 */
namespace Zentrik.Table;

// Cells that name resources. A path that leads nowhere gives null.
public static partial class DBHelper
{
    /// <summary>
    /// The default stands in for an empty cell only; a path that finds nothing gives null instead.
    /// The whole text is one path, commas included.
    /// </summary>
    public static T? GetOrvelObject<T>(object? data, T? defaultVal)
        where T : class =>
        TextOf(data) is { Length: > 0 } path ? ResourceCells.Load<T>(path) : defaultVal;

    /// <summary>
    /// A path that finds nothing stays in the list as null, so later items keep their places. An
    /// empty cell gives an empty list, not the default.
    /// </summary>
    public static List<T?> GetOrvelObjectList<T>(object? data, List<T?>? defaultVal)
        where T : class =>
        ParserList<string>(data).ConvertAll(ResourceCells.Load<T>);

    /// <summary>
    /// The lambda's string parameter tells ConvertRows to accept a List&lt;List&lt;string&gt;&gt;;
    /// other data, text included, gives the default.
    /// </summary>
    public static List<List<T?>>? GetOrvelObjectTwoDList<T>(object? data, List<List<T?>>? defaultVal)
        where T : class =>
        ConvertRows(data, defaultVal, (string path) => GetOrvelObject<T>(path, null));

    public static Template? GetSceneObject(object? data, Template? defaultVal) => GetOrvelObject(data, defaultVal);

    public static List<Template?> GetSceneObjectList(object? data, List<Template?>? defaultVal) =>
        GetOrvelObjectList(data, defaultVal);

    public static List<List<Template?>>? GetSceneObjectTwoDList(object? data, List<List<Template?>>? defaultVal) =>
        GetOrvelObjectTwoDList(data, defaultVal);

    public static Sprite? GetTexture2D(object? data, Sprite? defaultVal) => GetOrvelObject(data, defaultVal);

    public static List<Sprite?> GetTexture2DList(object? data, List<Sprite?>? defaultVal) =>
        GetOrvelObjectList(data, defaultVal);

    public static List<List<Sprite?>>? GetTexture2DTwoDList(object? data, List<List<Sprite?>>? defaultVal) =>
        GetOrvelObjectTwoDList(data, defaultVal);

    /// <summary>
    /// SurfaceAsset and AudioClip come from a registered IResourceSource; without that service the
    /// result is null, even if a default was given.
    /// </summary>
    public static SurfaceAsset? GetMaterial(object? data, SurfaceAsset? defaultVal) => GetOrvelObject(data, defaultVal);

    public static List<SurfaceAsset?> GetMaterialList(object? data, List<SurfaceAsset?>? defaultVal) =>
        GetOrvelObjectList(data, defaultVal);

    public static List<List<SurfaceAsset?>>? GetMaterialTwoDList(object? data, List<List<SurfaceAsset?>>? defaultVal) =>
        GetOrvelObjectTwoDList(data, defaultVal);

    public static AudioClip? GetAudioClip(object? data, AudioClip? defaultVal) => GetOrvelObject(data, defaultVal);

    public static List<AudioClip?> GetAudioClipList(object? data, List<AudioClip?>? defaultVal) =>
        GetOrvelObjectList(data, defaultVal);

    public static List<List<AudioClip?>>? GetAudioClipTwoDList(object? data, List<List<AudioClip?>>? defaultVal) =>
        GetOrvelObjectTwoDList(data, defaultVal);
}
