using System.Text;

namespace Zentrik;

/// <summary>
/// Keeps one object as a file in the data folder: a length-prefixed version, a byte that says whether the data is enciphered,
/// and the length-prefixed JSON. A missing file is a result; any other failure is raised to the caller.
/// </summary>
public class LocalSave
{
    public string version { get; private set; } = "";

    public string filename { get; private set; } = "";

    public string fullPath { get; private set; } = "";

    public bool isEncryption { get; private set; }

    /// <summary>The end of the name under which the file before the last write is kept, while <see cref="keepsPrevious"/>.</summary>
    public const string PreviousSuffix = ".previous";

    /// <summary>Each write keeps the file it replaces beside it, to fall back on when the newer one is damaged.</summary>
    public bool keepsPrevious { get; set; }

    public string previousPath => fullPath + PreviousSuffix;

    private static string ENCRYPT_HASH_KEY => LocalSaveSetting.Instance.saveKey;

    /// <summary>Reads the container at any path; false, with empty texts, when there is none.</summary>
    public static bool LoadData(string path, out string version, out string jsonData)
    {
        version = jsonData = "";
        if (!File.Exists(path))
            return false;

        using var reader = new BinaryReader(File.OpenRead(path));
        version = reader.ReadString();
        var isEnciphered = reader.ReadBoolean();
        var data = reader.ReadString();
        jsonData = isEnciphered ? StringCipher.Decrypt(data, ENCRYPT_HASH_KEY) : data;
        return true;
    }

    public static string LoadData(string path) => LoadData(path, out _, out var jsonData) ? jsonData : "";

    public static void DeleteFile(string path) => IOHelper.DeleteData(path);

    /// <summary>Points this instance at a file; true when there is something to load.</summary>
    public virtual bool Open(string filename, string version, bool isEncryption)
    {
        Init(filename, version, isEncryption);
        return IsFileExist();
    }

    public void Init(string filename, string version, bool isEncryption)
    {
        this.filename = filename;
        this.version = version;
        this.isEncryption = isEncryption;
        fullPath = MakeFullPath(filename);
    }

    public virtual string MakeFullPath(string filename) => $"{Runtime.Current.Host.DataFolder}/{filename}";

    public bool IsFileExist() => File.Exists(fullPath);

    public virtual void Save<T>(T t)
    {
        if (isEncryption)
            SaveEncrypt(t);
        else
            SaveFile<T>(t);
    }

    public virtual void SaveEncrypt<T>(T t) => WriteEnciphered(JsonConvertHelper.SerializeObject(t), ENCRYPT_HASH_KEY);

    /// <summary>Writes plain JSON, whatever this instance was opened with.</summary>
    public void SaveFile<T>(T t) => Write(JsonConvertHelper.SerializeObject(t), isEnciphered: false);

    /// <summary>Writes data that is already in this instance's form: enciphered if it was opened so, else plain.</summary>
    public void SaveFile(string data) => Write(data, isEncryption);

    public virtual T? Load<T>() where T : class => LoadFile<T>();

    public virtual T? Load<T>(out string version, out string json) where T : class => LoadFile<T>(out version, out json);

    public T? LoadFile<T>() where T : class => LoadFile<T>(out _, out _);

    public T? LoadFile<T>(out string version, out string json) where T : class =>
        LoadData(fullPath, out version, out json) ? JsonConvertHelper.DeserializeObject<T>(json) : null;

    public string LoadVersion()
    {
        if (!IsFileExist())
            return "";

        using var reader = new BinaryReader(File.OpenRead(fullPath));
        return reader.ReadString();
    }

    /// <summary>Deletes the file and the one kept from before it.</summary>
    public void DeleteData(string fileName)
    {
        DeleteFile(MakeFullPath(fileName));
        DeleteFile(MakeFullPath(fileName) + PreviousSuffix);
    }

    protected void WriteEnciphered(string json, string key)
    {
        if (StringCipher.Encrypt(json, key) is { Length: > 0 } data)
            Write(data, isEnciphered: true);
    }

    private void Write(string data, bool isEnciphered)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, new UTF8Encoding(false, throwOnInvalidBytes: true));
        writer.Write(version);
        writer.Write(isEnciphered);
        writer.Write(data);
        AtomicFile.Write(fullPath, bytes.GetBuffer().AsSpan(0, (int)bytes.Length), keepsPrevious ? previousPath : null);
    }
}
