namespace Sugarloft.Harness;

/// <summary>An empty folder that is removed with everything in it when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sugarloft-").FullName;

    /// <summary>The full path of a file or folder inside this one.</summary>
    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
