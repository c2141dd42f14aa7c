using Sugarloft.Game.Tests.Shell;
using Xunit.Abstractions;

namespace Sugarloft.Game.Tests.Play;

public class ReturningPlayerTests(ITestOutputHelper output)
{
    /// <summary>Earnings while away start in the fourth area; this player's save has just arrived there with the first crew.</summary>
    private static void FourthAreaSave(Player player)
    {
        Data.User.AreaScenario.Current.SetIndex(4);
        Data.User.Quest!.OnResetArea();
        foreach (var key in (string[])[TableKeys.Card_1_1, TableKeys.Card_2_1, TableKeys.Card_6_1])
            Data.User.Card!.GetCardData(key)!.Level = 1;
        Data.User.Currency!.Soft.Set(new BigNum(1000));
        Tower.Reopen(player);
    }

    [Fact]
    public void A_player_who_quits_and_returns_collects_what_the_crew_earned_exactly_once()
    {
        using var player = InLobby.Start();
        FourthAreaSave(player);
        var tower = new Tower(player, output);
        tower.Say("fourth area");

        // The truck and the pudding shop are free again; the dearer shops wait.
        tower.Tap("Build").Through().Tap("Build").Through();
        foreach (var key in (string[])[TableKeys.Business_Caramelpudding, TableKeys.Business_Depository, TableKeys.Business_Transport])
        {
            tower.TapOn(key, overlay => overlay.directorFrame.SceneObject).Tap("Hire").Through().Close();
            Assert.True(Tower.Floor(key).IsAutomate, key);
        }

        tower.Say("managed");
        tower.CollectTimeAway(3600);
    }
}
