using Newtonsoft.Json;

namespace Zentrik;

/// <summary>The folders that the template tools read from and write to.</summary>
public sealed class ZentrikAdminSetting : ScriptableObjectSingleton<ZentrikAdminSetting>
{
    [JsonProperty] private FolderField templateSourceFolder = new();
    [JsonProperty] private FolderField templateOutputFolder = new();

    public static FolderField TemplateSourceFolder => Instance.templateSourceFolder;

    public static FolderField TemplateOutputFolder => Instance.templateOutputFolder;
}

/// <summary>A folder of the project, as a setting.</summary>
public sealed class FolderField
{
    public string path = string.Empty;
}

/// <summary>The home of the tools' form layout; the game draws no such forms.</summary>
public sealed class EditorGUILayoutWrapper;
