/*
 * Signs a player in, notes the account id, currency and scenario records, then has the server lose
 * its database and signs in again. The local values must survive both the new sign-in and a return
 * to the tower, while the account id must change. The theory runs it with and without a server
 * restart.
 */
using Sugarloft.Game.Tests.Popups.Offers;

namespace Sugarloft.Game.Tests.Robustness;

/// <summary>The server forgets the player, its database deleted: the game on this machine keeps everything it has.</summary>
public sealed class LostServerTests : IDisposable
{
    private readonly Play.Online server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deleted_server_database_costs_the_local_game_nothing_and_the_player_is_signed_in_anew(bool serverRestarts)
    {
        var player = Offers.ReturnedToTower();
        using (player)
        {
            server.SignIn(player);
            // Kept from before the loss: a different id after the second sign-in shows that a new
            // account was made.
            var id = Data.User.Account!.userId;
            Data.User.Currency!.Soft.Add(new BigNum(123));
            BigNum coins = Data.User.Currency.Soft, gems = Data.User.Currency.Hard;
            var before = Park.ScenarioRecords();

            server.LoseDatabase(serverRestarts);
            server.SignIn(player);
            player.StepForRealSeconds(1);
            Assert.NotEqual(id, Data.User.Account!.userId);
            Assert.Equal(before, Park.ScenarioRecords());
            // Soft currency has only a lower bound, so a gain in between passes; gems must match
            // exactly.
            Assert.True(Data.User.Currency!.Soft >= coins, "the coins earned before the loss are kept");
            Assert.Equal(gems, (BigNum)Data.User.Currency.Hard);
            Assert.False(player.CanTap("Confirm"), "nothing for the player to answer: the game here lost nothing");

            // The next start keeps it all too.
            player.BackInTower();
            Assert.Equal(before, Park.ScenarioRecords());
            Assert.True(Data.User.Currency!.Soft >= coins, "and so does the next start");
            Assert.Equal(gems, (BigNum)Data.User.Currency.Hard);
        }
    }
}
