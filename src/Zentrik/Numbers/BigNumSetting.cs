namespace Zentrik;

/// <summary>How big numbers are written and rounded.</summary>
public class BigNumSetting
{
    public const string BIGNUM_SETTING = "BigNumSetting";

    /// <summary>The most digits an amount can have and still be shown in full.</summary>
    public int FullStringDigit = 3;

    /// <summary>The decimals of the short form.</summary>
    public int PointDigit = 2;

    /// <summary>The digits that a cut keeps; 0 for no cut.</summary>
    public int LiveDigit;

    /// <summary>The unit letters.</summary>
    public char[] words = [.. "abcdefghijklmnopqrstuvwxyz"];

    private static readonly RunLocal<BigNumSetting?> instance = new();

    /// <summary>While the file is missing, the defaults stand in and it is looked for again each time.</summary>
    public static BigNumSetting Instance => (instance.Value ??= SettingsAssets.Load<BigNumSetting>(BIGNUM_SETTING)) ?? new();

    public int GetIndex(char character) => Array.IndexOf(words, character);
}
