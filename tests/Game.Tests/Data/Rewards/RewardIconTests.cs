/*
 * Checks which sprite a reward shows, following its row to the currency, card, gacha or property
 * row it targets. The constructor sets up those tables and puts named sprites into the shared
 * atlas, and the theory then compares sprite names. Null stands for a reward that has no such
 * icon.
 */
namespace Sugarloft.Game.Tests;

public sealed class RewardIconTests : SmallTables
{
    public RewardIconTests()
    {
        Give("Currency", "Currency_Gold: {_iconName: 'Icon_Gold'}");
        Give("Card", "cat: {_gradeType: 2}, coat: {_gradeType: 1, _isCostume: true}");
        Give("Gacha", "box: {_iconName: 'Icon_Box'}");
        Give("Property", "buff: {_iconName: 'Icon_Buff'}");
        // The row 'lost' targets a currency that has no row, which differs from a reward key that
        // has no row itself.
        Give("Reward", """
            gold: {_rewardType: 0, _targetKey: 'Currency_Gold'}, cat: {_rewardType: 1, _targetKey: 'cat'},
            coat: {_rewardType: 1, _targetKey: 'coat'}, box: {_rewardType: 2, _targetKey: 'box'},
            buff: {_rewardType: 3, _targetKey: 'buff'}, lost: {_rewardType: 0, _targetKey: 'Currency_None'}
            """);
        // Icons are looked up by name in this atlas, so each name the theory expects has to be
        // registered here first.
        foreach (var name in new[] { "Icon_Gold", "Icon_Box", "Icon_Buff", "ImgPopup_SlotCard_Epic", "ImgPopup_SlotCard_Costume_Rare",
                     "IconCard_Unknown_Epic", "IconCard_Unknown_Rare" })
            Resource.Instance.atlasDictionary[name] = new VectorSprite(name, new Vector2(64), () => "");
    }

    /// <summary>
    /// Cards take their icon from the grade: 2 gives Epic and 1 gives Rare. Being a costume changes
    /// the small icon but not the unknown one. Both 'lost' and 'absent' must end in null without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("gold", "Icon_Gold", null)]
    [InlineData("cat", "ImgPopup_SlotCard_Epic", "IconCard_Unknown_Epic")]
    [InlineData("coat", "ImgPopup_SlotCard_Costume_Rare", "IconCard_Unknown_Rare")]
    [InlineData("box", "Icon_Box", null)]
    [InlineData("buff", "Icon_Buff", null)]
    [InlineData("lost", null, null)]
    [InlineData("absent", null, null)]
    public void An_entry_shows_its_rows_icon_or_its_cards_grade(string rewardKey, string? small, string? unknown)
    {
        var reward = RewardData.Create(rewardKey, 1);

        Assert.Equal((small, unknown), (reward.ToSmallIcon()?.Name, reward.ToCardUnknownIcon()?.Name));
    }
}
