/*
 * Keeps two currency masks for the top bar, one for the slots shown and one for those highlighted.
 * The setters replace a whole mask, and the queries look a flag up in one of them.
 */
namespace Sugarloft.Game;

/// <summary>Which slots of the top bar show, and which of them stand out above popups.</summary>
public class UITopBarModel : UIModel
{
    public CurrencyFlag activeMask = CurrencyFlag.Default;
    public CurrencyFlag highlightMask = CurrencyFlag.None;

    /// <summary>
    /// Entry resets both masks, so a mask must be set after it to last.
    /// </summary>
    public override void OnEnter()
    {
        activeMask = CurrencyFlag.Default;
        highlightMask = CurrencyFlag.None;
    }

    public void SetActiveMask(CurrencyFlag mask) => activeMask = mask;

    public void SetHighlightMask(CurrencyFlag mask) => highlightMask = mask;

    public static string GetCurrencyKeyByFlag(CurrencyFlag mask, CurrencyFlag flag) => CurrencyFlags.GetCurrencyKey(mask, flag);

    /// <summary>
    /// A flag counts as set when the lookup finds a key for it, that is, a string that is not
    /// empty.
    /// </summary>
    public static bool HasCurrencyBit(CurrencyFlag mask, CurrencyFlag flag) => GetCurrencyKeyByFlag(mask, flag).Length > 0;

    public bool HasCurrencyActiveBit(CurrencyFlag flag) => HasCurrencyBit(activeMask, flag);

    public string GetCurrencyKeyByActiveBit(CurrencyFlag flag) => GetCurrencyKeyByFlag(activeMask, flag);

    public bool HasCurrencyHighlightBit(CurrencyFlag flag) => HasCurrencyBit(highlightMask, flag);

    public string GetCurrencyKeyByHighlightBit(CurrencyFlag flag) => GetCurrencyKeyByFlag(highlightMask, flag);
}
