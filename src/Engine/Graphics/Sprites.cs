using System.Globalization;
using System.Text.RegularExpressions;

namespace Sugarloft.Engine;

/// <summary>
/// The run's sprites by name: every SVG under content/sprites, named after its file, and those made in code.
/// A file's viewBox is its size, and <c>data-border="left bottom right top"</c> makes it sliceable.
/// </summary>
public static partial class Sprites
{
    private static readonly RunLocal<Dictionary<string, Lazy<Sprite>>> byName = new(ListFiles);

    public static IEnumerable<string> Names => byName.Value.Keys;

    /// <summary>Null when there is no such sprite.</summary>
    public static Sprite? Find(string? name) => name is null ? null : byName.Value.GetValueOrDefault(name)?.Value;

    public static void Register(Sprite sprite) => byName.Value[sprite.Name] = new Lazy<Sprite>(sprite);

    private static Dictionary<string, Lazy<Sprite>> ListFiles() =>
        ContentFiles.List("sprites", "*.svg").ToDictionary(
            file => Path.GetFileNameWithoutExtension(file),
            file => new Lazy<Sprite>(() => Read(file)));

    private static VectorSprite Read(string file)
    {
        var svg = ContentFiles.ReadText(file) ?? "";
        var box = FourNumbers(ViewBox(), svg) ?? throw new InvalidDataException($"{file} has no viewBox.");
        return new VectorSprite(Path.GetFileNameWithoutExtension(file), new Vector2(box.Z, box.W), () => svg)
        {
            Border = FourNumbers(Border(), svg) ?? Vector4.Zero,
        };
    }

    private static Vector4? FourNumbers(Regex attribute, string svg) =>
        attribute.Match(svg).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } parts
            ? new Vector4(Array.ConvertAll(parts, part => float.Parse(part, CultureInfo.InvariantCulture)))
            : null;

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-border=\"([^\"]*)\"")]
    private static partial Regex Border();
}
