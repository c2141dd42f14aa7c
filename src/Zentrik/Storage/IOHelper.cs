/*
 * Stores one object as JSON in a text file and reads it back with a check of its type. Saving
 * wraps the value in an ObjectFile beside the names of its runtime type, base types and
 * interfaces. Loading parses that wrapper twice: first untyped, to look for the requested type
 * among the names, then typed, to build the value. The overloads that take a folder or an
 * ePathType compose the path and pass it on.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zentrik;

/// <summary>The kinds of folder that <see cref="IOHelper"/> knows.</summary>
public enum ePathType
{
    ResourceSprite = 0,
    ResourceFont = 1,
}

/// <summary>Whole-file reads, writes and deletions of texts and objects.</summary>
public static class IOHelper
{
    private const string slash = "/";
    private const string dot = ".";
    private const string extension = "txt";

    /// <summary>
    /// Both named kinds share the relative folder "Level"; any other value falls through to the
    /// host's data folder.
    /// </summary>
    public static string GetDirectoryPath(ePathType pathType) =>
        pathType is ePathType.ResourceSprite or ePathType.ResourceFont ? "Level" : Runtime.Current.Host.DataFolder;

    /// <summary>
    /// The extension is added unconditionally, so names come without one: "Level" and "intro" give
    /// "Level/intro.txt".
    /// </summary>
    public static string GetFileFullPath(string path, string fileName) => path + slash + fileName + dot + extension;

    public static string GetFileFullPath(ePathType pathType, string fileName) =>
        GetFileFullPath(GetDirectoryPath(pathType), fileName);

    /// <summary>
    /// Records the runtime type, so a value saved through a base-class variable still passes the
    /// check for its own class. A null value has no runtime type and is recorded as T.
    /// </summary>
    public static void SaveFile<T>(string fullPath, T t) =>
        SaveTextFile(fullPath, JsonConvertHelper.SerializeObject(new ObjectFile<T>(KindsOf(t?.GetType() ?? typeof(T)), t)));

    public static void SaveFile<T>(string path, string name, T t) => SaveFile(GetFileFullPath(path, name), t);

    public static void SaveFile<T>(ePathType pathType, string name, T t) => SaveFile(GetFileFullPath(pathType, name), t);

    /// <summary>False when there is no file; raises when the file is damaged or holds something other than a T.</summary>
    public static bool LoadFile<T>(string fullPath, out T? t)
    {
        t = default;
        if (!IsExist(fullPath))
            return false;

        // The stored names are only compared: a file never chooses which type is made.
        var json = LoadTextFile(fullPath);
        if (JsonConvertHelper.DeserializeObject<ObjectFile<JToken>>(json)?.Kinds is not { } kinds)
            throw new JsonSerializationException($"{fullPath} is not an object file.");
        // The names are compared as exact text, so renaming a class or its namespace makes files
        // saved earlier fail here.
        if (!kinds.Contains(typeof(T).ToString()))
            throw new InvalidCastException($"{fullPath} does not hold a {typeof(T)}.");

        t = JsonConvertHelper.DeserializeObject<ObjectFile<T>>(json)!.Value;
        return true;
    }

    public static bool LoadFile<T>(string path, string name, out T? t) => LoadFile(GetFileFullPath(path, name), out t);

    public static bool LoadFile<T>(ePathType pathType, string name, out T? t) => LoadFile(GetFileFullPath(pathType, name), out t);

    public static void SaveTextFile(string fullPath, string text) => File.WriteAllText(fullPath, text);

    public static string LoadTextFile(string fullPath) => File.ReadAllText(fullPath);

    public static void DeleteData(ePathType pathType, string name) => DeleteData(GetFileFullPath(pathType, name));

    public static void DeleteData(string path, string name) => DeleteData(GetFileFullPath(path, name));

    public static void DeleteData(string fullPath)
    {
        // File.Delete accepts a missing file but raises when the folder is missing; this test
        // makes both cases do nothing.
        if (IsExist(fullPath))
            File.Delete(fullPath);
    }

    public static bool IsExist(string fullPath) => File.Exists(fullPath);

    /// <summary>The names of every type that an object of this type is.</summary>
    private static string[] KindsOf(Type type)
    {
        List<Type> kinds = [];
        for (var kind = type; kind is not null; kind = kind.BaseType)
            kinds.Add(kind);
        return [.. kinds.Concat(type.GetInterfaces()).Select(kind => kind.ToString())];
    }

    private sealed record ObjectFile<T>(string[]? Kinds, T? Value);
}
