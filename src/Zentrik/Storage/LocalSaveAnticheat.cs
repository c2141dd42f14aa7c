namespace Zentrik;

/// <summary>Enciphers an object's fields alone, under a key of its own. <see cref="LocalSave"/> cannot read them.</summary>
public class LocalSaveAnticheat : LocalSave
{
    private static string ENCRYPT_HASH_KEY => LocalSaveSetting.Instance.anticheatKey;

    public override void SaveEncrypt<T>(T t) => WriteEnciphered(FieldJson.ToJson(t), ENCRYPT_HASH_KEY);
}
