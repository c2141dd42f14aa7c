namespace Sugarloft.Desktop;

/// <summary>The shaders and pictures that are built into the executable.</summary>
internal static class EmbeddedText
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }
}
