/*
 * Takes one lab item through research and collection inside the lab popup, and checks that the
 * completion effect appears once and closes on Confirm.
 */
using Sugarloft.Game.Tests.Shell;
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Popups;

public sealed class UILabPopupTests
{
    [Fact]
    public void The_popup_researches_and_collects_as_the_tab_does_and_celebrates_once()
    {
        using var player = InLobby.Start();
        // Exactly the price of the first research: starting it must bring the balance from 5 to 0.
        Data.User.Currency!.Heart.Set(new BigNum(5));
        var lab = Data.User.Lab!.LabList[0];
        UIStateManager.Instance.GetCurState()!.AddPopup(typeof(UILabPopupState), EventParam.FromItem(UILabPopupParam.Create()));
        player.Wait(0.5);
        var row = Scenes.FindActive<UILabPopupView>()!.List.ActiveCells.OfType<UILabElement>().First();

        player.Tap(row.goButtonDefault!).Wait(0.3);
        Assert.True(lab.IsResearching());
        Assert.Equal(new BigNum(0), (BigNum)Data.User.Currency.Heart);

        // Passes 130 seconds, enough for the research to finish, in coarse quarter-second frames:
        // 520 of them.
        player.Wait(2 * 60 + 10, frameSeconds: 0.25);
        player.Tap(row.goButtonComplete!).Wait(0.5);
        Assert.Equal(1, lab.Lv);
        var open = UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates;
        // Single fails on a second copy of the effect as well as on none.
        Assert.Single(open.OfType<UILabCompleteEffectPopupState>());
        Assert.Equal("Shop earnings", player.Read("LabName"));

        player.Tap("Confirm").Wait(0.5);
        Assert.Empty(UIStateManager.Instance.GetCurState()!.PopupFSM.CurrentStates.OfType<UILabCompleteEffectPopupState>());
    }
}
