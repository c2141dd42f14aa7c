using Zentrik.Table;

namespace Sugarloft.Harness;

/// <summary>A player's data as it stands at the end of the game: the largest save there is.</summary>
public static class LateGame
{
    /// <summary>
    /// Moves the player to the mode's last area with every floor at a high level and staffed, every card owned at its top level,
    /// every research done and the purse full. The tower on screen follows at the next lobby scene.
    /// </summary>
    public static void Grow()
    {
        var mode = Data.User.Mode!.Current.Key;
        var last = 1;
        while (Table.Area.GetData(mode, last + 1) is not null)
            last++;
        // Placed on the area before it and moved on, as a clear moves the player, so that every record follows to the last area.
        Data.User.Area!.Current.SetIndex(last - 1);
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
    }
}
