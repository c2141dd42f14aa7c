namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    /// <summary>
    /// Uploads the player's progress without anyone waiting for it, when the game uses the network. The local save stays
    /// the authority: a refused or failed upload changes nothing here and leaves the next one to carry the progress.
    /// </summary>
    /// <param name="after">What the progress follows, for the log.</param>
    public static void UploadInBackground(string after)
    {
        if (!GlobalData.IsNetwork || !IsValid || Data.User.Datas is not { } user)
            return;

        _ = Upload(user, after);
    }

    private static async Task Upload(UserDatas user, string after)
    {
        try
        {
            await Instance.PutPlayerDataAsync(user);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            var code = (error as NetworkErrorException)?.errorCode.ToString() ?? error.GetType().Name;
            EngineLog.Warning($"The progress after {after} was not uploaded ({code}).");
        }
    }
}
