namespace Sugarloft.Game.Tests;

/// <summary>
/// A fresh player record over small given tables. Give the tables first: a table is read once and kept for the run.
/// </summary>
public abstract class PlayerRecords : SmallTables
{
    /// <summary>One scenario mode with two areas, and one event mode with two.</summary>
    protected const string Modes = """
        Mode_S: {_modeType: 1, _index: 1, _softCurrencyKey: 'Currency_Gold', _heartCurrencyKey: 'Currency_Heart'},
        Mode_E: {_modeType: 2, _index: 1, _softCurrencyKey: 'Currency_Candy', _eventMinigameCurrencyKey: 'Currency_Ticket',
                 _eventSpecialCurrencyKey: 'Currency_Star'}
        """;

    protected const string Areas = """
        Area_1: {_areaIndex: 1, _modeGroupKey: 'Mode_S', _modeType: 1, _questSlotCount: 3, _questMinusGoalCount: 1},
        Area_2: {_areaIndex: 2, _modeGroupKey: 'Mode_S', _modeType: 1, _questSlotCount: 3, _questMinusGoalCount: 1},
        Area_E_1: {_areaIndex: 1, _modeGroupKey: 'Mode_E', _modeType: 2},
        Area_E_2: {_areaIndex: 2, _modeGroupKey: 'Mode_E', _modeType: 2}
        """;

    protected static UserDatas User => Data.User.Datas!;

    protected static GameDatas Game => Data.Game.Datas!;

    /// <summary>Makes and starts the records and enters the scenario, as a first start does.</summary>
    protected void Begin()
    {
        var datas = new UserDatas();
        datas.Open();
        Data.User.Set(datas);
        var game = new GameDatas();
        game.OnInitialize();
        Data.Game.Set(game);
        datas.Start();
        SwitchMode(ModeType.Scenario);
    }

    protected void SwitchMode(ModeType modeType)
    {
        Enter(modeType);
        User.SwitchMode(modeType);
        Game.SwitchMode();
    }

    /// <summary>The business of the current mode, made when the record lacks it, raised to the level.</summary>
    protected static BusinessData Business(string key, int level, string? levelKey = null)
    {
        var business = Data.User.Business!;
        var data = business.GetBusinessData(key);
        if (data is null)
            business.BusinessDic[key] = data = new BusinessData(key, levelKey ?? "Level_" + key);
        data.AddLevel(level - data.Level);
        return data;
    }

    protected static void OwnCard(string key) => Data.User.Card!.CardDic[key] = new CardData(key) { Level = 1 };
}
