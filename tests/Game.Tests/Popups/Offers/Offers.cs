using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups.Offers;

/// <summary>What the tests of the area's offers ask of the running game.</summary>
internal static class Offers
{
    /// <summary>The area index from which every feature of the area is open.</summary>
    public const int EverythingOpen = 9;

    /// <summary>A new player in the tower, moved on to an area where every feature of the area screen is open.</summary>
    public static Player InTower()
    {
        var player = InLobby.Start();
        Data.User.AreaScenario.Current.SetIndex(EverythingOpen);
        Unlock();

        // Kept, so that a restart comes back to the same area with the same features open.
        Data.SaveForceData();
        return player;
    }

    /// <summary>A player come back to a tower far enough along that every feature of the area is open, in the world too.</summary>
    public static Player ReturnedToTower()
    {
        return InTower().BackInTower();
    }

    /// <summary>Opens what the record still holds back, and shows every lock widget as the record now says.</summary>
    public static void Unlock()
    {
        foreach (var (type, contents) in Data.User.LockContents!.LockContentsDic)
        {
            contents.isLock = false;
            LockContentsManager.Instance.OnLockContentsProcess(type);
        }
    }

    /// <summary>Quits and comes back to the tower, with the store sheet again if it was in use.</summary>
    public static Player BackInTower(this Player player, double secondsAway = 0)
    {
        player.Restart(secondsAway);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UILobbyRunState
            && !UIManager.Instance.Transition.SceneObject.IsActiveInTree && !UIManager.Instance.goLockScreen.IsActive);
        player.Wait(0.4);

        // A return can greet the player with an offer first; a player puts it away with the back key.
        for (var tries = 0; tries < 5 && PopupTable.Open.Any(); tries++)
            player.Back().Wait(0.6);

        Unlock();
        return player;
    }

    /// <summary>The store as the desktop shows it: a sheet that names the product and lets the player buy or cancel.</summary>
    public static Player UseStoreSheet(this Player player)
    {
        Services.Set<IStoreKit>(new StoreSheet());
        InAppManager.Instance.Initialize();
        player.Step(6);
        return player;
    }

    /// <summary>Answers the store sheet that is showing, and waits for the purchase to land.</summary>
    public static Player AnswerStore(this Player player, bool buy = true)
    {
        player.WaitFor("StoreSheet").Tap(buy ? "Buy" : "Cancel").Wait(1.5);
        return player;
    }

    public static Player OpenBy(this Player player, string button)
    {
        player.Tap(button).Wait(0.6);
        return player;
    }

    public static T? Popup<T>() where T : BaseUISubState => PopupTable.Open.OfType<T>().FirstOrDefault();

    public static int Gems => (int)Data.User.Currency!.Hard.Value;

    public static bool Toasted(this Player player, string key) => player.Sees(Localize.Get(key));
}
