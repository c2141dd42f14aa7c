/*
 * Builds sprite names from a card grade or a language and looks them up through GetSprite, which
 * caches what it finds and gives null for a name that no sprite has. The grade methods each join a
 * fixed prefix to the word that Grade picks. The constants further down spell the same card names
 * out in full for code that knows the grade beforehand, so a renamed card sprite has to change in
 * both places.
 */
namespace Sugarloft.Game;

public sealed partial class Resource
{
    /// <summary>
    /// Indexed by the numeric value of the grade, so the order must follow the enum. Grade checks
    /// against a literal 3, so a fifth word is unreachable until that bound is raised too.
    /// </summary>
    private static readonly string[] Grades = ["Normal", "Rare", "Epic", "Legend"];

    /// <summary>
    /// With the costume flag, value 2 gives "ImgCard_Costume_Epic"; a value of 7 falls back to
    /// "ImgCard_Costume_Normal".
    /// </summary>
    public static Sprite? GetSpriteCardGradeBG(CardGradeType gradeType, bool isCostume) =>
        GetSprite((isCostume ? "ImgCard_Costume_" : "ImgCard_") + Grade(gradeType));

    public static Sprite? GetSpriteCardGradeBGClass(CardGradeType gradeType) => GetSprite("ImgCardClass_" + Grade(gradeType));

    public static Sprite? GetSpriteCardGradeUnknown(CardGradeType gradeType) => GetSprite("IconCard_Unknown_" + Grade(gradeType));

    public static Sprite? GetSpriteCardGradeBGSmall(CardGradeType gradeType) => GetSprite("ImgPopup_SlotCard_" + Grade(gradeType));

    /// <summary>
    /// The costume counterpart of GetSpriteCardGradeBGSmall: here the caller picks the method
    /// instead of passing a flag.
    /// </summary>
    public static Sprite? GetSpriteCostumeGradeBGSmall(CardGradeType gradeType) =>
        GetSprite("ImgPopup_SlotCard_Costume_" + Grade(gradeType));

    /// <summary>
    /// The name lookup has a default arm, so null here means that the sprite is missing, not that
    /// the language is unknown.
    /// </summary>
    public static Sprite? GetSpriteLanguageFlag(SystemLanguage language) => GetSprite(LanguageFlagName(language));

    /// <summary>English and every language without a flag of its own get the small English flag.</summary>
    public static string LanguageFlagName(SystemLanguage language) => language switch
    {
        SystemLanguage.French => "Icon_LanguageFlag_Large_Fra",
        SystemLanguage.German => "Icon_LanguageFlag_Large_Deu",
        SystemLanguage.Japanese => "Icon_LanguageFlag_Large_Jpn",
        SystemLanguage.Korean => "Icon_LanguageFlag_Large_Kor",
        SystemLanguage.Portuguese => "Icon_LanguageFlag_Large_Prt",
        SystemLanguage.Russian => "Icon_LanguageFlag_Large_Rus",
        SystemLanguage.Spanish => "Icon_LanguageFlag_Large_Esp",
        SystemLanguage.ChineseSimplified => "Icon_LanguageFlag_Large_Chn",
        SystemLanguage.ChineseTraditional => "Icon_LanguageFlag_Large_Twn",
        _ => "Icon_LanguageFlag_Small_Eng",
    };

    /// <summary>A grade outside the four counts as Normal.</summary>
    public static string Grade(CardGradeType gradeType) => Grades[(int)gradeType is >= 0 and <= 3 ? (int)gradeType : 0];
}

/// <summary>The names of sprites that code asks for directly.</summary>
public static class SpriteName
{
    /// <summary>
    /// A misspelt name still compiles and only shows up as a null from GetSprite.
    /// </summary>
    public const string Gold = "Icon_Golds";
    public const string Gem = "Icon_ImageIcon_Gem01_s";
    public const string Ads = "Icon_ImageIcon_Ad_00_l";

    /// <summary>
    /// As constants, these can stand in attributes and switch labels, where a name built at run
    /// time can't. BG_Small_Costume_Rare, for one, equals what GetSpriteCostumeGradeBGSmall asks
    /// for at value 1.
    /// </summary>
    public static class Card
    {
        public const string BG_Normal = "ImgCard_Normal";
        public const string BG_Rare = "ImgCard_Rare";
        public const string BG_Epic = "ImgCard_Epic";
        public const string BG_Legend = "ImgCard_Legend";
        public const string BG_Normal_Costume = "ImgCard_Costume_Normal";
        public const string BG_Rare_Costume = "ImgCard_Costume_Rare";
        public const string BG_Epic_Costume = "ImgCard_Costume_Epic";
        public const string BG_Legend_Costume = "ImgCard_Costume_Legend";
        public const string BG_Class_Normal = "ImgCardClass_Normal";
        public const string BG_Class_Rare = "ImgCardClass_Rare";
        public const string BG_Class_Epic = "ImgCardClass_Epic";
        public const string BG_Class_Legend = "ImgCardClass_Legend";
        public const string Unknown_Normal = "IconCard_Unknown_Normal";
        public const string Unknown_Rare = "IconCard_Unknown_Rare";
        public const string Unknown_Epic = "IconCard_Unknown_Epic";
        public const string Unknown_Legend = "IconCard_Unknown_Legend";
        public const string BG_Small_Normal = "ImgPopup_SlotCard_Normal";
        public const string BG_Small_Rare = "ImgPopup_SlotCard_Rare";
        public const string BG_Small_Epic = "ImgPopup_SlotCard_Epic";
        public const string BG_Small_Legend = "ImgPopup_SlotCard_Legend";
        public const string BG_Small_Costume_Normal = "ImgPopup_SlotCard_Costume_Normal";
        public const string BG_Small_Costume_Rare = "ImgPopup_SlotCard_Costume_Rare";
        public const string BG_Small_Costume_Epic = "ImgPopup_SlotCard_Costume_Epic";
        public const string BG_Small_Costume_Legend = "ImgPopup_SlotCard_Costume_Legend";
    }
}
