using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The name being edited, the tests that a name must pass on this computer, and what a change costs.</summary>
public sealed class UINickNameEditPopupModel : UIBasePopupModel
{
    public const int ShortestName = 2;
    public const int LongestName = 12;

    private static readonly char[] Specials = [' ', '!', '@', '#', '$', '%', '^', '*', '+', '='];

    public enum NickResult
    {
        Success = 0,
        Empty = 1,
        Equals = 2,
        Space = 3,
        SpecialCharacter = 4,
        CharacterLength = 5,
        Badword = 6,
    }

    /// <summary>The current name on entry; afterwards the text that the player last finished editing.</summary>
    public string? nickName;

    public UINickNameEditPopupParam? Param => BaseParam as UINickNameEditPopupParam;

    /// <summary>The server's name for the player; null while there is none.</summary>
    public static string? UserName => Data.Game.Network?.UserName;

    /// <summary>The first name is free; a change costs the define's gems.</summary>
    public static int Cost => string.IsNullOrEmpty(UserName) ? 0 : (int)Define.Value(TableKeys.DV_COMMON_NICK_CHANGE_GEM_COST);

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        nickName = UserName;
    }

    /// <summary>The first test that the name fails, in a fixed order, or Success.</summary>
    public static NickResult CheckNickName(string? nick) =>
        string.IsNullOrEmpty(nick) ? NickResult.Empty
        : IsEquals(nick) ? NickResult.Equals
        : IsSpace(nick) ? NickResult.Space
        : CheckedSpecialCharacter(nick) ? NickResult.SpecialCharacter
        : CheckedCharacterLength(nick) ? NickResult.CharacterLength
        : IsExistsBadword(nick) ? NickResult.Badword
        : NickResult.Success;

    public static bool IsEquals(string text) => string.Equals(text, UserName, StringComparison.Ordinal);

    public static bool IsSpace(string text) => text.Contains(' ', StringComparison.Ordinal);

    public static bool CheckedSpecialCharacter(string text) => text.IndexOfAny(Specials) >= 0;

    /// <summary>In UTF-16 units, as the server counts.</summary>
    public static bool CheckedCharacterLength(string text) => text.Length is < ShortestName or > LongestName;

    public static bool IsExistsBadword(string text) => WordFilter.Shared.IsBad(text);

    /// <summary>The toast for a failed test.</summary>
    public static string? ToastKey(NickResult result) => result switch
    {
        NickResult.Empty => TableKeys.LOC_Network_102,
        NickResult.Equals => TableKeys.LOC_Network_104,
        NickResult.Space => TableKeys.LOC_Network_106,
        NickResult.SpecialCharacter => TableKeys.LOC_Network_107,
        NickResult.CharacterLength => TableKeys.LOC_Network_105,
        NickResult.Badword => TableKeys.LOC_Network_108,
        _ => null,
    };
}
