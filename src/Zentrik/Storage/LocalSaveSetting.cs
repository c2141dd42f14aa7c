namespace Zentrik;

/// <summary>The cipher keys of save files. Changing one makes the files written with it unreadable.</summary>
public class LocalSaveSetting : ScriptableObjectSingleton<LocalSaveSetting>
{
    /// <summary>Eight lowercase letters.</summary>
    public string saveKey = "";

    /// <summary>Three digits, for <see cref="LocalSaveAnticheat"/>.</summary>
    public string anticheatKey = "";
}
