/*
 * Loads the shipped shop rows into a fresh player record for one mode at a time and checks that
 * each filed product has its table row and that its rewards point to existing rows. The record is
 * opened, made current and told the mode before Start and SwitchMode run, since the products are
 * then read back through Data.User.Shop.
 */
using System.Reflection;

namespace Sugarloft.Game.Tests;

/// <summary>The shop records on the game's own tables.</summary>
public sealed class ShippedShopTests : HeadlessRunTest
{
    [Theory]
    [InlineData(ModeType.Scenario)]
    [InlineData(ModeType.EventThemePark)]
    public void Every_product_of_a_mode_is_filed_and_its_rewards_name_real_rows(ModeType mode)
    {
        var records = new UserDatas();
        records.Open();
        // The method is looked up by name, so renaming it breaks this test at run time and not
        // when compiling.
        typeof(Data.User).GetMethod("Set", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [records]);
        Services.Set<ICurrentMode>(new Playing(mode));
        records.Start();
        records.SwitchMode(mode);

        var shop = Data.User.Shop!;
        List<ShopData> products =
        [
            .. shop.ShopPackageContainer.shopDataDict.Values, .. shop.ShopPeriodPackageContainer.shopDataDict.Values,
            .. shop.ShopGachaContainer.shopDataDict.Values, .. shop.ShopCurrencyUpgradeContainer.shopDataDict.Values,
            .. shop.ShopCurrencyGemContainer.shopDataDict.Values,
        ];

        // Assert.All passes on an empty list, so these two lines make sure there is something to
        // check.
        Assert.NotEmpty(shop.ShopGachaContainer.shopDataDict);
        Assert.NotEmpty(shop.ShopCurrencyGemContainer.shopDataDict);
        Assert.All(products, product =>
        {
            Assert.NotNull(product.TableShopData);
            Assert.All(product.RewardBundleData.rewardList, reward => Assert.NotNull(reward.TableData));
        });
        Assert.Contains(products, product => product.RewardBundleData.rewardList.Count > 0);
    }

    private sealed class Playing(ModeType modeType) : ICurrentMode
    {
        public ModeType ModeType => modeType;
    }
}
