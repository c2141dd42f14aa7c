namespace Sugarloft.Game;

/// <summary>The crew list's cells: for each row of cards, a title with the business of its first card, then the row.</summary>
public sealed class UICardListModel : UIModel
{
    public const int ScenarioCardCount = 4;
    public const int EventCardCount = 3;

    public List<CellData> CellDataList { get; } = [];

    /// <summary>The mode's manager cards by business, then by grade.</summary>
    public List<CardData> CardDataList { get; } = [];

    public int CardCount { get; private set; } = ScenarioCardCount;

    public override void OnEnter()
    {
        CardCount = Data.User.Mode?.IsScenarioMode ?? true ? ScenarioCardCount : EventCardCount;
        CellDataList.Clear();
        CardDataList.Clear();
        CardDataList.AddRange((Data.User.Card?.CardDic.Values.AsEnumerable() ?? [])
            .OrderBy(card => card.TableCardData?.categori ?? 0).ThenBy(card => card.GradeType));
        var rows = (CardDataList.Count + CardCount - 1) / CardCount;
        for (var row = 0; row < rows; row++)
        {
            CellDataList.Add(new CellCategoriData { businessKey = CardDataList[row * CardCount].TableCardData?.businessKey ?? "" });
            CellDataList.Add(new CellFrameData { Index = row });
        }
    }

    public abstract class CellData;

    public sealed class CellCategoriData : CellData
    {
        public string businessKey = "";
    }

    public sealed class CellFrameData : CellData
    {
        public int Index { get; init; }

        public bool Exists { get; set; }
    }
}
