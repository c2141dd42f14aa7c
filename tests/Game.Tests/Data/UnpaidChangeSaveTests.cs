/*
 * Makes one change per row and reads the save file back after a single step of the run. Each row
 * gives the change, its JSON path and the text expected there. The state before the change is
 * saved first and shown to differ, so a match afterwards can come only from the change.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

/// <summary>Changes the player makes without paying, so that no payment writes them, are written within a frame.</summary>
public sealed class UnpaidChangeSaveTests : SmallEconomy
{
    public UnpaidChangeSaveTests() => Begin();

    private static CardData Manager => Cards.GetCardData("Card_Pudding")!;

    private static LabData Income => Lab.Get(LabTargetType.Business, LabEffectType.IncomeRate)!;

    [Theory]
    [InlineData("business intro", "businessScenario.firstOpenedDict.Pudding", "True")]
    [InlineData("card intro", "cardScenario.cardDic.Card_Pudding.firstOpened", "True")]
    [InlineData("wear costume", "cardScenario.cardDic.Card_Pudding.equipCardKey", "Card_Chef")]
    [InlineData("close card tab", "cardScenario.cardDic.Card_Pudding.isNew", "False")]
    [InlineData("collect research", "labScenario.labList[0].lv", "1")]
    public void Is_written_within_a_frame(string change, string path, string saved)
    {
        Cards.AddCard("Card_Pudding", 1);
        Cards.AddCard("Card_Chef", 1);
        if (change == "collect research")
        {
            // The research is finished before the first save, so that collecting it is the only
            // change measured.
            Income.StartResearch();
            Run.Clock.Advance(Income.GetTime(0).TotalSeconds + 1);
        }

        // Flushes what the setup left unsaved, which might otherwise carry the change to disk.
        Data.SaveData(0);
        Run.Step();
        Assert.NotEqual(saved, SavedAt(path));

        switch (change)
        {
            case "business intro": Business.SetFirstOpen("Pudding"); break;
            case "card intro": Manager.SetFirstOpen(); break;
            case "wear costume": Manager.Equip = Cards.GetBaseCardData("Card_Chef")!; break;
            case "close card tab": Cards.SetNewDisable(); break;
            case "collect research": Income.AddLevel(); break;
        }

        Run.Step();
        Assert.Equal(saved, SavedAt(path));
    }

    /// <summary>
    /// A JSON boolean reads as "True" or "False", and a path not yet in the save as an empty
    /// string.
    /// </summary>
    private string SavedAt(string path) =>
        JObject.Parse(LocalSave.LoadData(Path.Combine(Run.DataFolder, UserDatas.FILE_NAME))).SelectToken(path)?.ToString() ?? "";
}
