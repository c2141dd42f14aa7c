namespace Zentrik;

/// <summary>A language by the code under which the preferences store it.</summary>
public enum SystemLanguage
{
    Dutch = 9,
    English = 10,
    French = 14,
    German = 15,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
