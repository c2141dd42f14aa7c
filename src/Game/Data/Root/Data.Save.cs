namespace Sugarloft.Game;

public partial class Data
{
    public const float SaveInterval = 5;

    private static readonly RunLocal<bool> isLockSave = new();
    private static readonly RunLocal<int> writeFailures = new();

    /// <summary>While set, the periodic save writes nothing and the background upload is held back. Never saved.</summary>
    public static bool IsLockSave
    {
        get => isLockSave.Value;
        set => isLockSave.Value = value;
    }

    /// <summary>The writes that have failed one after another since the last one that worked; 0 while saving works.</summary>
    public static int WriteFailures => writeFailures.Value;

    /// <summary>Where an unreadable save found at start was put, for the player to be told; null if there was none.</summary>
    public static string? MovedAsideSave => User.Datas?.MovedAsideSave;

    /// <summary>The save was unreadable, and the one written before it was loaded instead.</summary>
    public static bool IsPreviousSaveLoaded => User.Datas?.IsPreviousLoaded ?? false;

    /// <summary>An unreadable save could not be moved aside, so nothing is written over it in this run.</summary>
    public static bool IsSaveHeld => User.Datas?.IsSaveHeld ?? false;

    /// <summary>
    /// Restarts the save cycle: after the delay, in real time, play time and the offline mark are stamped and the save is
    /// written, then again every five seconds. Calls within one frame give one write.
    /// </summary>
    public static void SaveData(float delay)
    {
        Routines.Kill(SaveRoutineTag);
        Routines.Run(SaveCycle(delay, isRealTime: true), SaveRoutineTag);
    }

    /// <summary>Writes now, lock or not, without stamping anything or touching the cycle.</summary>
    public static void SaveForceData() => Write();

    private static IEnumerator<Wait> SaveCycle(float delay, bool isRealTime)
    {
        yield return isRealTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        Stamp();
        if (!IsLockSave)
            Write();

        yield return isRealTime ? Wait.RealSeconds(SaveInterval) : Wait.Seconds(SaveInterval);
        Routines.Run(SaveCycle(0, isRealTime: false), SaveRoutineTag);
    }

    /// <summary>Counts the play time since the last stamp and marks the present, in memory.</summary>
    private static void Stamp()
    {
        var now = (float)Time.Now;
        if (Game.Cach is { } cach)
        {
            User.Account?.AddPlayTimeAll(now - cach.playTime);
            cach.playTime = now;
        }

        if (User.Account is { } account)
            account.updateTime = UtilTime.Now;
        if (User.Environment is { isOfflineCheck: true } environment)
            environment.offlineTime = UtilTime.Now;
    }

    /// <summary>
    /// A write that fails leaves the last good save in place, and the screen is told so that the player can free some space;
    /// the next pass tries again.
    /// </summary>
    private static void Write()
    {
        try
        {
            User.Datas?.Save();
            writeFailures.Value = 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writeFailures.Value++;
            EngineLog.Warning($"The save could not be written ({error.GetType().Name}): {error.Message}");
            UIStateManager.Send(EventName.OnSaveFailed);
        }
        catch (Exception error)
        {
            // Not the disk: a fault of the game, reported as one, while the cycle goes on.
            EngineLog.Exception(error);
        }
    }
}
