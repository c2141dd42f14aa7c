using Newtonsoft.Json;

namespace Zentrik;

/// <summary>
/// Loads the settings that ship in content/settings. A file lists public members, and private ones marked
/// <see cref="JsonPropertyAttribute"/>; what it leaves out keeps its initial value, and an unknown name is an error.
/// </summary>
public static class SettingsAssets
{
    /// <summary>A fresh copy of the asset, or null when there is no such file.</summary>
    /// <param name="path">Such as "GlobalData/GlobalData".</param>
    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type)
    {
        if (ContentFiles.ReadText($"settings/{path}.json") is not { } text)
            return null;

        return JsonConvert.DeserializeObject(text, type, new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
        });
    }
}
