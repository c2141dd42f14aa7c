using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Sugarloft.Server.Patch;

/// <summary>
/// Table patches from a folder: "{project}/{version}/{file}" as they lie there. The version file and each version's
/// manifest are written from the folder when it holds none, with the MD5 of every table file's text.
/// </summary>
public static partial class PatchApi
{
    public static void Map(WebApplication app, string? folder)
    {
        app.MapGet("/patch/{project}/version.json", context =>
        {
            var project = Folder(folder, Name(context, "project"));
            var written = Path.Combine(project, "version.json");
            if (File.Exists(written))
                return TextAsync(context, File.ReadAllText(written));
            var versions = Directory.EnumerateDirectories(project)
                .Select(path => int.TryParse(Path.GetFileName(path), NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : -1)
                .DefaultIfEmpty(0).Max();
            return JsonAsync(context, new VersionFile(Math.Max(0, versions), "", 0, 0));
        });

        app.MapGet("/patch/{project}/{version}/{file}", context =>
        {
            var version = Folder(folder, Name(context, "project"), Name(context, "version"));
            var name = Name(context, "file");
            var path = Path.Combine(version, name);
            if (File.Exists(path))
                return TextAsync(context, File.ReadAllText(path));
            if (name != "_manifest.json" ||
                !int.TryParse(Path.GetFileName(version), NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                throw new FileNotFoundException();
            return JsonAsync(context, Manifest(number, version));
        });
    }

    static ManifestFile Manifest(int number, string version) => new(
        number,
        [
            .. Directory.EnumerateFiles(version)
                .Where(path => PlainName().IsMatch(Path.GetFileName(path)) && !Path.GetFileName(path).StartsWith('_'))
                .Order(StringComparer.Ordinal)
                .Select(path => Entry(Path.GetFileName(path), File.ReadAllText(path))),
        ]);

    // The game checks the digest of the text it read, so a byte order mark at the start of the file must not count.
    static FileEntry Entry(string name, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return new FileEntry(name, Convert.ToBase64String(MD5.HashData(bytes)), bytes.Length);
    }

    static string Folder(string? root, params string[] names)
    {
        var path = Path.GetFullPath(Path.Combine([root ?? throw new DirectoryNotFoundException(), .. names]));
        return Directory.Exists(path) ? path : throw new DirectoryNotFoundException();
    }

    /// <summary>A path part that can only name a file inside its folder.</summary>
    static string Name(HttpContext context, string key)
    {
        var name = context.Request.RouteValues[key] as string ?? "";
        return PlainName().IsMatch(name) && !name.Contains("..") ? name : throw new FileNotFoundException();
    }

    [GeneratedRegex("^[A-Za-z0-9_][A-Za-z0-9_.-]{0,127}$")]
    private static partial Regex PlainName();

    static Task TextAsync(HttpContext context, string text)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(text, new UTF8Encoding(false));
    }

    static Task JsonAsync<T>(HttpContext context, T value) => TextAsync(context, System.Text.Json.JsonSerializer.Serialize(value));

    record VersionFile(int TableVersion, string Message, int MinIOSVersion, int MinAOSVersion);

    record ManifestFile(int TableVersion, FileEntry[] Files);

    record FileEntry(string Path, string Md5, long Size);
}
