namespace Sugarloft.Game;

/// <summary>The record sent up after a step of progress, where the game plays online; nobody waits for it.</summary>
public static class PlayerUpload
{
    /// <param name="what">What the upload carries, for the warning when it fails.</param>
    public static void Start(string what)
    {
        if (GlobalData.IsNetwork && Data.User.Datas is { } user)
            _ = Upload(user, what);
    }

    // A failure leaves the next upload to carry the progress.
    private static async Task Upload(UserDatas user, string what)
    {
        try
        {
            await NetworkManager.Instance.PutPlayerDataAsync(user);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            EngineLog.Warning($"{what} was not uploaded: {error.Message}");
        }
    }
}
