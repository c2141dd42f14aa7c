namespace Zentrik.UserData;

/// <summary>
/// A save file of the samples. The samples keep their files in a folder of their own beside the game's data, so that
/// trying them never writes over the player's progress, whatever the file is called.
/// </summary>
public class SampleSave : LocalSave
{
    public const string FolderName = "Samples";

    /// <summary>Where the samples keep their files.</summary>
    public static string Folder => Path.Combine(Runtime.Current.Host.DataFolder, FolderName);

    public override string MakeFullPath(string filename)
    {
        Directory.CreateDirectory(Folder);
        return Path.Combine(Folder, filename);
    }
}
