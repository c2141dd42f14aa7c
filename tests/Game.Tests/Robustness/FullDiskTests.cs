using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Robustness;

/// <summary>A disk that fills up while the game runs: the last good save stays, the player hears of it once, and it passes.</summary>
public sealed class FullDiskTests
{
    [Fact]
    public void A_full_disk_keeps_the_last_good_save_tells_the_player_once_and_saving_resumes_when_there_is_room_again()
    {
        var disk = new FillingDisk();
        var player = InLobby.Start(adjust: host => host with { OpenWrite = disk.Open });
        using (player)
        {
            var save = Data.User.Datas!.Container.fullPath;
            var pending = save + AtomicFile.PendingSuffix;
            Data.SaveForceData();
            var good = File.ReadAllBytes(save);
            var gold = Data.User.Currency!.Soft.Value + new BigNum(5);
            Data.User.Currency.Soft.Add(new BigNum(5));

            // Each write goes first to the pending copy; the disk fills up part way through it.
            disk.Room = 16;
            Data.SaveData(0);
            player.Step(2);
            Assert.Equal(1, Data.WriteFailures);
            Assert.Equal(good, File.ReadAllBytes(save));
            Assert.False(File.Exists(pending), "no half copy is left to take up room");
            Assert.Equal(Localize.Get(TableKeys.LOC_Save_WriteFailed), player.Read("Description"));
            player.Tap("Confirm").Wait(0.5);

            // Still full over two more turns of the cycle: the save stays as it was, and the player isn't told again.
            for (var turn = 0; turn < 2; turn++)
                player.Wait(Data.SaveInterval + 0.2);
            Assert.Equal(3, Data.WriteFailures);
            Assert.False(player.CanTap("Confirm"), "one alert for one stretch of failures");
            Assert.Equal(good, File.ReadAllBytes(save));
            Assert.False(File.Exists(pending));
            Assert.Equal(3, player.Log.Count(entry => entry.Message.StartsWith("The save could not be written", StringComparison.Ordinal)
                && entry.Message.Contains("No space left", StringComparison.Ordinal)));

            // With room again, the next turn writes, and the coins earned meanwhile are kept.
            disk.Room = null;
            player.Wait(Data.SaveInterval + 0.2);
            Assert.Equal(0, Data.WriteFailures);
            player.Restart();
            player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState);
            Assert.Equal(gold, Data.User.Currency!.Soft.Value);
            Assert.Null(Data.MovedAsideSave);
        }
    }
}
