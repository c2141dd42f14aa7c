/*
 * Builds the small set of tables on which the advert, heart and rank-up tests run. A derived test
 * calls BeginWorld once with its own offers and define values, and may Give further tables before
 * that call. BeginWorld fills in the rest and starts the game as its last step, after which the
 * test sets levels and cards itself.
 */
namespace Sugarloft.Game.Tests;

/// <summary>One area of a truck, a depository and two shops, with every income factor neutral.</summary>
public abstract class AdvertWorld : PlayerRecords
{
    /// <summary>
    /// The offers and defines are table text without outer braces, and an empty string gives an
    /// empty table. The transport income is a string so that it can carry a suffix, as in '3c'.
    /// </summary>
    protected void BeginWorld(string adRewards, string defines, string transportIncome = "1000")
    {
        Give("Mode", Modes);
        // The bonus rate is slipped in before each _questSlotCount in the shared area text; if
        // that name were missing there, Replace would change nothing and report nothing.
        Give("Area", Areas.Replace("_questSlotCount", "_incomeBonusRate: 1, _questSlotCount"));
        Give("Business", "Transport: {_businessType: 1}, Depository: {_businessType: 2}, Shop: {_businessType: 4}, Cafe: {_businessType: 4}");
        // With two dollar signs, single braces stay part of the table text and only the doubled
        // ones insert the income.
        Give("BusinessLevel", $$"""
            Level_Transport: {_areaGroupKey: 'Area_1', _bussinessKey: 'Transport', _incomeDefault: '{{transportIncome}}'},
            Level_Depository: {_areaGroupKey: 'Area_1', _bussinessKey: 'Depository', _incomeDefault: '10'},
            Level_Shop: {_areaGroupKey: 'Area_1', _bussinessKey: 'Shop', _incomeDefault: '5', _coolTimeSecond: 1,
                         _cardKeyList: ['Card_M', 'Card_W1', 'Card_W2']},
            Level_Cafe: {_areaGroupKey: 'Area_1', _bussinessKey: 'Cafe', _incomeDefault: '5', _coolTimeSecond: 1, _cardKeyList: ['Card_C']}
            """);
        // Card_W2 has no unit, and the tests that use hearts leave it unowned.
        Give("Card", """
            Card_M: {_businessKey: 'Shop', _unitKey: 'Unit_M'}, Card_W1: {_businessKey: 'Shop', _unitKey: 'Unit_W1'},
            Card_W2: {_businessKey: 'Shop'}, Card_C: {_businessKey: 'Cafe'}
            """);
        Give("Property", """
            Property_TransportIncome_Scenario: {_duration: 600, _value: 2, _nonValue: 1, _modeType: 1},
            Property_DepositoryIncome_Scenario: {_duration: 600, _value: 2, _nonValue: 1, _modeType: 1},
            Property_BusinessSpeed_Scenario: {_duration: 600, _value: 1, _nonValue: 1, _modeType: 1},
            Property_IncreaseIncome_Scenario: {_duration: 0, _value: 1, _nonValue: 1, _modeType: 1}
            """);
        Give("Reward", "Reward_Transport: {_rewardType: 3, _targetKey: 'Property_TransportIncome_Scenario'}, " +
            "Reward_Heart: {_rewardType: 0, _targetKey: 'Currency_Heart'}, Reward_Gem: {_rewardType: 0, _targetKey: 'Currency_Gem'}");
        // The smallest and largest amounts are equal, so a bundle's amount is not left to chance.
        Give("RewardBundle", "B_transport: {_rewardKeyList: ['Reward_Transport'], _amountMinList: ['1'], _amountMaxList: ['1']}, " +
            "B_gem: {_rewardKeyList: ['Reward_Gem'], _amountMinList: ['5'], _amountMaxList: ['5']}");
        Give("AdReward", adRewards);
        Give("DefineValue", defines);
        // These lists hold names of define values, not numbers, so a test that uses hearts must
        // pass H_BUSINESS, H_ALL and H_COOL in its defines. Both positions name the same value, so
        // it makes no difference which one is read.
        Give("DefineNameList", """
            DNL_MODE_HEART_BUSINESS_MAX_COUNT: {_list: ['H_BUSINESS', 'H_BUSINESS']}, DNL_MODE_HEART_ALL_MAX_COUNT: {_list: ['H_ALL', 'H_ALL']},
            DNL_MODE_HEART_COOL_SECOND_MAX: {_list: ['H_COOL', 'H_COOL']}
            """);
        Begin();
    }
}
