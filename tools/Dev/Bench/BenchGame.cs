using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <summary>The games the bench plays: the real game on the headless host, measuring text with the real fonts.</summary>
internal static class BenchGame
{
    /// <summary>
    /// A new player past the tutorials, whose guide would stand in front of the tower; in it once it answers, with the terms
    /// accepted.
    /// </summary>
    public static Player InTower()
    {
        var player = Player.Launch(SceneNames.Global, adjust: host => host with { TextMetrics = SystemFonts.Shared, LanguageTag = "en" });
        WaitForTower(player);
        player.Wait(0.4);
        return player.SkipTutorials().AcceptTerms();
    }

    /// <summary>The eighth area's nine storeys, every floor with its manager, the whole tower in view and the crew at work.</summary>
    public static Player NineFloors() => InTower().BuildNineFloors();

    /// <summary>A player at the last area with every floor, crew member, costume and research at its top.</summary>
    public static Player Finished()
    {
        var player = InTower();
        var mode = Data.User.Mode!.Current.Key;
        var last = 1;
        while (Table.Area.GetData(mode, last + 1) is not null)
            last++;
        Data.User.Area!.Current.SetIndex(last);
        Data.User.Datas!.OnResetArea();
        foreach (var data in Data.User.Business!.BusinessDic.Values)
        {
            data.AddLevel(400);
            data.IsEmployment = true;
            Data.User.Business.SetFirstOpen(data.key);
        }

        var cards = Data.User.Card!;
        foreach (var card in cards.BaseCardAllDic.Values.ToList())
        {
            card.AddCard(500);
            card.SetFirstOpen();
            while (Table.CardLevel.GetData(card.Level + 1, card.GradeType) is not null)
                card.Level++;
        }

        foreach (var lab in Data.User.Lab!.LabList)
        {
            while (!lab.IsMaxLevel(lab.Lv))
                lab.AddLevel();
        }

        Data.User.Currency!.Soft.Add(BigNum.FromString("812.5ae"));
        Data.User.Currency.Hard.Add(new BigNum(98_765));
        EventStateManager.Send(EventName.OnLobbyScene);
        player.Wait(1);
        WaitForTower(player);
        player.Wait(2);
        return player;
    }

    private static void WaitForTower(Player player) =>
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive, 60);
}
