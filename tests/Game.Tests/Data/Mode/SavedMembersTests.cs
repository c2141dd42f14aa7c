/*
 * Pins down the shape of the save: which members each record writes, and that loading a save and
 * writing it again gives the same text. Both tests enter the park first, so the event records are
 * filled too.
 */
using Newtonsoft.Json.Linq;

namespace Sugarloft.Game.Tests;

public sealed class SavedMembersTests : TownAndParkRecords
{
    [Theory]
    [InlineData("option", "isPush isSFX isBGM isVibration")]
    [InlineData("cach", "")]
    [InlineData("modeScenario", "current cachNext")]
    [InlineData("modeScenario.current", "modeType startIndex key index")]
    [InlineData("areaScenario", "current startPlayTime")]
    [InlineData("areaScenario.current", "startIndex key index")]
    [InlineData("modeEvent", "current cachNext")]
    [InlineData("areaEvent", "current startPlayTime")]
    public void A_record_saves_its_listed_members_only(string path, string members)
    {
        Start();
        EnterPark();

        var record = (JObject)JObject.Parse(User.ToJson()).SelectToken(path)!;

        // Joining the names makes their order part of the check, and an empty expected string
        // stands for a record that writes no members.
        Assert.Equal(members, string.Join(' ', record.Properties().Select(property => property.Name)));
    }

    [Fact]
    public void Saving_what_was_loaded_gives_the_same_save()
    {
        Start();
        EnterPark();
        User.OnResetArea();
        Currency.Soft.Add(BigNum.FromString("2.5c"));
        Currency.Hard.Add(7);
        Data.User.Property!.AddProperty(TableKeys.Property_TransportIncome_Event);
        Account.AddPlayTimeAll(12.5f);
        // The owed park advance must still be pending after the restart, or the flag would differ
        // between the two saves.
        Data.User.Mode!.cachNext = true;
        Data.SaveData(0);
        var saved = User.ToJson();

        Restart();

        Assert.Equal(saved, User.ToJson());
    }
}
