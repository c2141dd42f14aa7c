namespace Sugarloft.Game.Tests;

/// <summary>A started player on small tables, the platform's fakes, and an ear on the screen's messages.</summary>
public abstract class PaymentWorld : StartedRecords
{
    protected PaymentWorld()
    {
        Give("Currency", """
            Currency_Gold: {_currencyFlag: 1, _lackLocalKey: 'LOC_Lack_Gold', _currencyLogName: 'gold'},
            Currency_Gem: {_currencyFlag: 4, _lackLocalKey: 'LOC_Lack_Gem', _currencyLogName: 'gem'},
            Currency_Fish: {_currencyFlag: 2}, Currency_Heart: {_currencyFlag: 8},
            Currency_AdTicket: {_currencyFlag: 16, _currencyLogName: 'ticket'},
            Currency_ParkGold: {_currencyFlag: 1}, Currency_ParkFish: {}, Currency_ParkHeart: {},
            Currency_Spin: {_currencyFlag: 64, _currencyLogName: 'spin'}
            """);
        Give("Localize", """
            LOC_Lack_Gold: {_en: 'Not enough gold'}, LOC_Lack_Gem: {_en: 'Not enough gems'}, LOC_Popup_1: {_en: 'Get gems?'},
            LOC_StoreSheet_Text: {_en: 'This is the practice store. No money is charged.'},
            LOC_Advert_RewardIn: {_en: 'Reward in {0}'}, LOC_Advert_RewardEarned: {_en: 'Reward earned'}
            """);
        Give("AdTicketLevel", "AdTicketLevel_0: {_maxTicket: 5, _watchCount: 30}, AdTicketLevel_1: {_step: 1, _maxTicket: 8}");
        Give("Property", "Property_AdTicket_3_All: {_modeType: -1, _value: 1, _nonValue: 0}");
        Platform.Install();
        Cover = TestCovers.Build();
        StartGame();
        Ear = Heard.Listen();
    }

    protected FakePlatform Platform { get; } = new();

    /// <summary>The loading cover that payments show while they wait.</summary>
    protected UILoading Cover { get; }

    protected Heard Ear { get; }

    protected static CurrencyBigNumData Balance(string key) => Data.User.Currency!.GetCurrencyData(key);

    protected static void Hold(string key, double amount) => Balance(key).Set(new BigNum(amount));

    protected static int Watched => Data.User.AdTicket!.watchCount;

    /// <summary>Starts a payment and plays until it has answered, or gives up after a while; then checks that it said one thing.</summary>
    protected eResult? Pay(Action<Action<eResult>> payment, double seconds = 5)
    {
        List<eResult> answers = [];
        payment(answers.Add);
        for (var waited = 0.0; answers.Count == 0 && waited < seconds; waited += 0.25)
            Run.Wait(0.25);

        // Later answers would be as wrong as none.
        Run.Wait(1);
        Assert.True(answers.Count <= 1, $"answered {answers.Count} times");
        return answers.Count == 1 ? answers[0] : null;
    }
}
