/*
 * Builds folder paths from a root and a library kind, and holds the constant texts that mark table
 * sheets. A path is made by plain joining, so each folder constant ends in a slash and none starts
 * with one. An enum value without a case adds an empty string instead of throwing.
 */
namespace Zentrik;

public enum eRootType
{
    AssetZentrik,
    Zentrik,
}

public enum eLibraryType
{
    DB,
    Art,
    Template,
}

/// <summary>The framework's folder names, and the markers used in table sheets.</summary>
public static class Reference
{
    public const string PATH_ASSET = "Assets/";
    public const string PATH_ASSET_ZENTRIK = "Assets/Zentrik/";
    public const string PATH_ZENTRIK = "Zentrik/";
    public const string PATH_DB = "DB/";
    public const string PATH_ART = "Art/";
    public const string PATH_TEMPLATE = "Template/";
    public const string PATH_RESOURCES = "Resources/";
    public const string PATH_RESOURCE_DATA = "ResourceData/";
    public const string PATH_MANAGER = "Manager/";

    public const string IgnoreToken = "DB_IGNORE";
    public const string SheetIgnoreToken = "&";
    public const string FieldNameToken = "DB_FIELD_NAMES";
    public const string FieldTypeToken = "DB_FIELD_TYPES";
    public const string ENUM_PREFIX = "enum_";
    public const string LIST_PREFIX = "list_";
    /// <summary>
    /// Does not begin with "list_", so a prefix test for either list form never matches the other.
    /// </summary>
    public const string LIST2D_PREFIX = "list2d_";

    public static string GetPath(eRootType rootType) => rootType switch
    {
        eRootType.AssetZentrik => PATH_ASSET_ZENTRIK,
        eRootType.Zentrik => PATH_ZENTRIK,
        _ => string.Empty,
    };

    public static string GetPath(eLibraryType libraryType) => libraryType switch
    {
        eLibraryType.DB => PATH_DB,
        eLibraryType.Art => PATH_ART,
        eLibraryType.Template => PATH_TEMPLATE,
        _ => string.Empty,
    };

    /// <summary>
    /// AssetZentrik, DB and "Items.json" give "Assets/Zentrik/DB/Items.json". Without a path the
    /// result ends in a slash.
    /// </summary>
    public static string GetPath(eRootType rootType, eLibraryType libraryType, string path = "") =>
        GetPath(rootType) + GetPath(libraryType) + path;
}
