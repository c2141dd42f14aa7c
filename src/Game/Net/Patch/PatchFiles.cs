namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    /// <summary>The patch server's version file.</summary>
    public class VersionConfiguration
    {
        public int TableVersion { get; set; }

        public string? Message { get; set; }

        public int MinIOSVersion { get; set; }

        /// <summary>The lowest application version that may play, its version text without points; 0 for none.</summary>
        public int MinAOSVersion { get; set; }

        [Newtonsoft.Json.JsonIgnore] public int MinAppVersion => MinAOSVersion;
    }

    /// <summary>The files of one table version.</summary>
    public class Manifest
    {
        public int TableVersion { get; set; }

        public FileConfiguration[]? Files { get; set; }
    }

    /// <summary>One table file: its name in the version folder and in the cache, and the digest of its text.</summary>
    public class FileConfiguration
    {
        /// <summary>A plain file name; a name starting with "_" is not a table file.</summary>
        public string? Path { get; set; }

        public byte[]? Content { get; set; }

        /// <summary>The Base64 MD5 of the file's text as UTF-8.</summary>
        public string? Md5 { get; set; }

        public long Size { get; set; }
    }
}
