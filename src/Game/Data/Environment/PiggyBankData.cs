namespace Sugarloft.Game;

/// <summary>The gems collected in a mode's piggy bank, up to the mode's maximum.</summary>
public class PiggyBankData
{
    public Protected<int> gem;

    [Newtonsoft.Json.JsonIgnore] public int MinAmount => (int)Define.ModeValue(TableKeys.DNL_MODE_SHOP_PIGGYBANK_MIN_GEM);

    [Newtonsoft.Json.JsonIgnore] public int MaxAmount => (int)Define.ModeValue(TableKeys.DNL_MODE_SHOP_PIGGYBANK_MAX_GEM);

    public void AddGem(int n)
    {
        gem = Math.Min(gem + n, MaxAmount);
        Data.SaveData(0);
    }

    public bool CanPurchase() => gem >= MinAmount;

    /// <summary>Lit when the piggy bank can be bought, while it is neither locked nor already owned.</summary>
    public bool GetNoticeMark()
    {
        if (Data.User.LockContents?.IsLockContents(LockContentsType.PiggyBank) ?? true)
            return false;
        if (Data.User.Property?.IsProperty(PropertyKey.PiggyBank) == true)
            return false;
        return CanPurchase();
    }
}
