/*
 * Names the shop's messages: tabs, clicks on offers, purchases and reloads. Each value is "Shop."
 * and the constant's name.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages of the shop tab.</summary>
    public static class Shop
    {
        public const string OnPackageTab = "Shop.OnPackageTab";
        public const string OnCardTab = "Shop.OnCardTab";
        public const string OnCurrencyTab = "Shop.OnCurrencyTab";
        /// <summary>
        /// A separate message from OnCurrencyTab, although its text begins with the whole of that
        /// one; compare whole strings, not prefixes.
        /// </summary>
        public const string OnCurrencyTabGem = "Shop.OnCurrencyTabGem";
        public const string OnPackageClick = "Shop.OnPackageClick";
        public const string OnPeriodPackageClick = "Shop.OnPeriodPackageClick";
        public const string OnGachaClick = "Shop.OnGachaClick";
        public const string OnCurrencyUpgradeClick = "Shop.OnCurrencyUpgradeClick";
        public const string OnCurrencyGemClick = "Shop.OnCurrencyGemClick";
        /// <summary>
        /// From here the five purchase messages answer to the five click messages above, such as
        /// OnPackageClick and OnPurchasePackage.
        /// </summary>
        public const string OnPurchasePackage = "Shop.OnPurchasePackage";
        public const string OnPurchasePeriodPackage = "Shop.OnPurchasePeriodPackage";
        public const string OnPurchaseGacha = "Shop.OnPurchaseGacha";
        public const string OnPurchaseCurrencyUpgrade = "Shop.OnPurchaseCurrencyUpgrade";
        public const string OnPurchaseCurrencyGem = "Shop.OnPurchaseCurrencyGem";
        public const string OnPeriodTimeEnd = "Shop.OnPeriodTimeEnd";
        public const string OnReload = "Shop.OnReload";
        /// <summary>
        /// The prefix keeps this apart from Card.OnRefresh, whose last part is the same.
        /// </summary>
        public const string OnRefresh = "Shop.OnRefresh";
        public const string OnRewardEffectComplete = "Shop.OnRewardEffectComplete";
    }
}
