/*
 * Guards the save format with a long game: one test loads a committed save and expects the same
 * content back, the other plays such a game and compares the save before and after a restart. Both
 * leave out the stamps that Unstamped removes, since these move with each save. PlayWellAdvanced
 * in the base class produces the state, so the figures asserted here follow from its steps and
 * must change with them.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

/// <summary>
/// A save from a well-advanced game. The committed file is plain JSON, so that a change to it reads in review; the test
/// writes it through the game's own enciphered container before it starts the game on it.
/// </summary>
public sealed class AdvancedSaveTests : WholeGame
{
    /// <summary>Set to write the committed save afresh from <see cref="WholeGame.PlayWellAdvanced"/>.</summary>
    private const string WriteSavesVariable = "SUGARLOFT_WRITE_SAVES";

    private static readonly string CommittedSave =
        Path.Combine(Repository.Root, "tests", "Game.Tests", "Data", "Saves", "WellAdvanced.json");

    [Fact]
    public void The_committed_save_of_a_well_advanced_game_keeps_loading_and_saves_the_same()
    {
        var committed = JObject.Parse(File.ReadAllText(CommittedSave));
        // Starts the clock two seconds after the save's own stamp, so that almost no time away is
        // counted.
        Run.Clock.UtcNow = ((DateTime)committed["account"]!["updateTime"]!.ToObject<SerializeDateTime>()).AddSeconds(2);
        WriteSave(committed.ToString());

        // A separate store reads the file before the game does. No save moved aside and identical
        // JSON show that it was read and not replaced.
        var store = new UserDatas();
        Assert.False(store.Open());
        Assert.Null(store.MovedAsideSave);
        Assert.Equal(committed.ToString(Formatting.None), store.ToJson());

        Run.Restart();
        Start();
        var saved = JObject.Parse(SavedJson());
        Assert.Equal(RecordKeys, saved.Properties().Select(member => member.Name));
        Assert.All(saved.Properties(), member => Assert.Equal(JTokenType.Object, member.Value.Type));
        // DeepEquals ignores the order of an object's members, so the ordered paths are compared
        // as well.
        Assert.Equal(Paths(Unstamped(committed.ToString())), Paths(Unstamped(saved.ToString())));
        Assert.True(JToken.DeepEquals(Unstamped(committed.ToString()), Unstamped(saved.ToString())));

        // Three cleared areas lead to area 4; in the event, one cleared area leads to area 2.
        Assert.Equal(4, Data.User.Area!.Current.Index);
        Assert.Contains(Data.User.Business!.BusinessDic.Values, business => business.Level >= 15);
        Assert.Contains(Data.User.Card!.CardDic.Values, card => card.Level > 1 && card.Equip != card);
        Assert.Equal(1, Data.User.Lab!.LabList[0].Lv);
        Assert.True(Data.User.Property!.IsProperty(PropertyKey.IncreaseIncome));
        Assert.Equal(2, (int)Data.User.Attendance!.day);
        Assert.Equal("player-7f3a", Data.User.Account!.userId);

        PlayEvent();
        Assert.Equal(2, Data.User.Area!.Current.Index);
        Assert.Contains(Data.User.Business!.BusinessDic.Values, business => business.Level >= 6);
        Assert.True(Data.User.Lab!.LabList[0].IsResearching() || Data.User.Lab.LabList[0].IsResearchComplete());
        Assert.Equal(1, Data.User.Environment!.Booster.LastCount);
    }

    [Fact]
    public void Playing_on_to_a_well_advanced_game_keeps_all_of_it_across_a_restart()
    {
        PlayWellAdvanced();
        Data.SaveForceData();
        var played = SavedJson();
        // Runs before the restart is checked, so the committed file is rewritten even if a later
        // assertion fails.
        if (Environment.GetEnvironmentVariable(WriteSavesVariable) == "1")
            File.WriteAllText(CommittedSave, JObject.Parse(played).ToString(Formatting.Indented) + "\n");

        // The save was already written above and must be loaded exactly as it was captured in
        // played.
        Restart(TimeSpan.FromSeconds(30), save: false);
        var loaded = SavedJson();

        Assert.True(JToken.DeepEquals(Unstamped(played), Unstamped(loaded)), "A restart changed the record.");
        var account = JObject.Parse(loaded)["account"]!;
        // Unstamped drops some account members, so their presence is checked here by path, without
        // their values.
        Assert.Equal(Paths(JObject.Parse(played)["account"]!), Paths(account));
        Assert.Equal((4, ModeType.Scenario), (Data.User.Area!.Current.Index, Data.User.Mode!.ModeType));
        Assert.True(Data.User.Lab!.LabList[1].IsResearching());
        Assert.Equal(2, Data.User.Environment!.Booster.Count);
    }

    /// <summary>Every member path of the JSON, entries of lists and maps included, in order.</summary>
    private static List<string> Paths(JToken json) => json is not JContainer container ? [] :
        [.. container.Descendants().OfType<JProperty>().Select(member => member.Path)];
}
