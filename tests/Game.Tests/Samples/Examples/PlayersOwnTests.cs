/*
 * A single long test plays through the example popups and proves that nothing of the player's own
 * changes. It takes a hash of each file outside the samples' folder, together with the language,
 * before the first tap and compares them at the end. The real game service must also remain signed
 * out and without a cloud copy.
 */
using Zentrik.UserData;
using System.Security.Cryptography;
using Sugarloft.Samples.Examples;

namespace Sugarloft.Game.Tests.Samples.Examples;

public sealed class PlayersOwnTests
{
    [Fact]
    public void Trying_every_example_popup_leaves_the_players_files_language_and_account_alone()
    {
        using var player = ExampleStage.Start();
        // Must be taken before the first popup opens, or early writes would count as the starting
        // state.
        var before = Files(player.DataFolder);
        var language = GlobalData.SystemLanguage;

        player.Open(ExampleEventName.OpenOptionPopup).Tap("MusicSwitch").Tap("SoundSwitch").Tap("GameService");
        player.Wait(0.3);
        player.Tap("CloudSave").Wait(0.5);
        player.Tap("CloudAction").Wait(0.3);
        player.Tap("CloudLoad").Wait(0.5);
        player.Tap("CloudAction").Wait(0.3);
        player.Tap("LanguageChoice").Wait(0.5);
        player.Tap("Korean").Wait(0.3);
        // Two closes are needed, one for the language popup and one for the settings below it.
        UIStateManager.Send(PopupMessage.Close);
        UIStateManager.Send(PopupMessage.Close);
        player.Open(ExampleEventName.OpenAttendancePopup).Tap("Day1").Wait(0.5);
        player.Tap("Take").Wait(0.3);
        UIStateManager.Send(PopupMessage.Close);
        player.Open(ExampleEventName.OpenBattlePassPopup).Tap("FreeReward").Wait(0.3);
        UIStateManager.Send(PopupMessage.Close);
        player.Open(ExampleEventName.OpenTermsAgreePopup).Tap("Agree").Tap("Close").Wait(0.3);
        player.Wait(1);

        // Confirms that the save really happened in the example service; otherwise the unchanged
        // files would prove little.
        Assert.NotNull(ExampleGameService.Instance.GetCloudString(ExampleUserDatas.FILE_NAME));
        // Compares paths and hashes, so an added, removed or altered file makes it fail.
        Assert.Equal(before, Files(player.DataFolder));
        Assert.Equal(language, GlobalData.SystemLanguage);
        Assert.False(GameServiceManager.Instance.IsAuthenticated());
        Assert.Null(GameServiceManager.Instance.GetCloudString(ExampleUserDatas.FILE_NAME));
    }

    // The player's files: everything in the data folder but the samples' own folder.
    private static Dictionary<string, string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(folder, path).StartsWith(SampleSave.FolderName + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .ToDictionary(path => Path.GetRelativePath(folder, path), path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));
}
