/*
 * Reads tuning numbers and names by key from the define tables, and holds names that are fixed in
 * code. Value, Name and their list forms pass the key straight on. The mode forms take one more
 * step: KeyForMode looks the key up in the name lists and picks an entry by mode, and that entry
 * is the key of the row then read.
 */
namespace Sugarloft.Game;

/// <summary>Tuning values, read from the define tables at every call so that a patch retunes the game.</summary>
public static partial class Define
{
    public const string GlobalSceneName = "GlobalScene";
    public const string TitleSceneName = "TitleScene";
    public const string LobbySceneName = "LobbyScene";
    public const string EventSceneName = "EventScene";
    public const string ArenaSceneName = "ArenaScene";
    public const string PvPSceneName = "PvPScene_1";
    public const string PvPSceneName2 = "PvPScene_2";
    public const string TutorialSceneName = "TutorialScene";
    public const int SeeuqnceMaxAmount = 12;

    /// <summary>
    /// A key without a row gives 0, so a caller that divides by the result has to guard against it.
    /// </summary>
    public static float Value(string key) => Table.DefineValue.GetValue(key);

    public static string Name(string key) => Table.DefineName.GetName(key);

    /// <summary>
    /// Null when no row has the key.
    /// </summary>
    public static List<float>? ValueList(string key) => Table.DefineValueList.GetValueList(key);

    public static List<string>? NameList(string key) => Table.DefineNameList.GetNameList(key);

    /// <summary>
    /// The key is that of a name list, not of a value row.
    /// </summary>
    public static float ModeValue(string key) => ModeValue(ICurrentMode.Type, key);

    public static float ModeValue(ModeType modeType, string key) => Table.DefineValue.GetValue(KeyForMode(modeType, key));

    public static string ModeName(string key) => ModeName(ICurrentMode.Type, key);

    public static string ModeName(ModeType modeType, string key) => Table.DefineName.GetName(KeyForMode(modeType, key));

    /// <summary>A mode list names the scenario's row, then the row of the events.</summary>
    private static string? KeyForMode(ModeType modeType, string key)
    {
        // Scenario is tested first, so a mask with both bits takes entry 0.
        if (Util.HasBit(modeType, ModeType.Scenario))
        {
            // A missing or too short list gives null instead of throwing.
            return NameList(key)?.ElementAtOrDefault(0);
        }

        // Entry 1 is the events' key; a mode with neither bit has no key.
        return Util.HasBit(modeType, ModeType.Event) ? NameList(key)?.ElementAtOrDefault(1) : null;
    }

    /// <summary>Fixed names that several parts of the game must agree on.</summary>
    public static class Key
    {
        public static class User
        {
            public const string UserPlayTime = "UserPlayTime";
        }

        public static class Shader
        {
            public const string SHINE_ON = "SHINE_ON";
            public const string OUTLINE_VERTEX_OFF = "OUTLINE_VERTEX_OFF";
            public const string _MainTex_ST = "_MainTex_ST";
            public const string _OutlineWidth = "_OutlineWidth";
            public const string _TintPhase = "_TintPhase";
            public const string _GlossStartTime = "_GlossStartTime";
        }

        public static class AdRewardCategory
        {
            public const string DepositoryIncome = "DepositoryIncome";
            public const string TransportIncome = "TransportIncome";
            public const string BusinessSpeed = "BusinessSpeed";
            public const string Gold = "Gold";
            public const string Gem = "Gem";
        }
    }
}
