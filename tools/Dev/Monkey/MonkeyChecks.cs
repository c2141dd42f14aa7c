namespace Sugarloft.Dev;

/// <summary>What must hold after every action of random play.</summary>
public static class MonkeyChecks
{
    /// <summary>How long a cover, the input lock, or a screen without anything that answers may stay with no one touching it.</summary>
    public const double CoverLimitSeconds = 90;

    /// <summary>
    /// The same while a service holds its answers back: the game gives up on the advert and the store by itself, the store
    /// last, for its sheet waits on the player.
    /// </summary>
    public const double HeldCoverLimitSeconds = PurchaseManager.StoreAnswerSeconds + 30;

    /// <summary>
    /// No balance below zero. None can be undefined or infinite: a big number takes such a result, a division by zero say, as
    /// zero the moment it is made.
    /// </summary>
    public static void Balances()
    {
        foreach (var balance in Data.User.Currency?.Balances ?? [])
        {
            var value = balance.Value.Value;
            if (value < new BigNum(0))
                throw new MonkeyBrokenException($"The balance of {balance.key} is {value.v} × 1000^{value.u}.");
        }
    }

    /// <summary>
    /// The tower's area that a save written now brings back: the same, or the next where the clear's prize was taken and the
    /// move on is still owed, which the load completes.
    /// </summary>
    public static int? TowerAreaOnLoad()
    {
        if (Data.User.AreaScenario.TableData?.areaIndex is not { } index)
            return null;
        var owed = !MonkeyStages.InPark && Data.User.Mode is { cachNext: true } && Data.User.Area is { CanNext: true };
        return owed ? index + 1 : index;
    }

    /// <summary>The save was read back: none was put aside as unreadable, and a save just written brought the same area.</summary>
    public static void SaveLoaded(int? area)
    {
        if (Data.MovedAsideSave is { } aside || Data.IsSaveHeld)
            throw new MonkeyBrokenException($"The save did not load; it was put aside at {Data.MovedAsideSave}.");
        if (area is { } index && Data.User.AreaScenario.TableData?.areaIndex is { } now && now != index)
            throw new MonkeyBrokenException($"The save was written in area {index}, and the game came back in area {now}.");
    }

    /// <summary>A cover or the lock is up, or nothing on the screen answers a tap.</summary>
    public static bool IsStuck(Player player) => MonkeyStages.Covered || !Answers(player);

    public static string Describe(Player player, double seconds)
    {
        var covers = UIManager.IsValid
            ? $"lock {UIManager.Instance.goLockScreen.IsActiveInTree}, transition {UIManager.Instance.Transition.SceneObject.IsActiveInTree}, "
              + $"loading {UIManager.Instance.Loading.IsDisplay}, fade {UIManager.Instance.Fade.SceneObject.IsActiveInTree}"
            : "no screen";
        var state = UIStateManager.IsValid ? UIStateManager.Instance.GetCurState() : null;
        var popups = state is null ? "" : string.Join(", ", state.PopupFSM.CurrentStates.Select(each => each.GetType().Name));
        return $"The screen stayed covered or without an answer for {seconds} s: {covers}; state {state?.GetType().Name}, popups [{popups}]; "
            + $"it reads: {string.Join(" | ", Sight.Labels.Select(label => label.ShownText).Take(30))}";
    }

    private static bool Answers(Player player) => Sight.Everything.Any(each =>
        each.Get<Control>() is { Enabled: true, IsInteractable: true } && Sight.IsVisible(each) && player.CanTap(each));
}

/// <summary>A rule of the game found broken.</summary>
public sealed class MonkeyBrokenException(string message) : Exception(message);
