/*
 * Opens alert popups in a running game and checks the cat that sits on them. An alert is sent as a
 * UI state message, frames are stepped until it is up, and the UIPopupUnit is then found under the
 * popup root. Its skin belongs to ActorSkinPool and must return there when the popup closes.
 */
namespace Sugarloft.Game.Tests.Shell;

public class PopupUnitTests
{
    [Fact]
    public void A_cat_of_the_crew_keeps_an_alert_company_on_one_spot_and_goes_back_to_the_pool_when_it_closes()
    {
        using var player = InLobby.Start();
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("A cat sits here."));
        player.Step(30);

        var unit = UIManager.UIPopupRoot!.GetInChildren<UIPopupUnit>()!;
        var skin = Assert.IsType<GameUnitSkin>(unit.unitSkin);
        // One index picks both the spot and the animation, so the two lists have to stay in step.
        Assert.Same(unit.offsetUnits[unit.currenctIndex], skin.SceneObject.Parent);
        Assert.Equal(unit.animationNames[unit.currenctIndex], unit.animationName);
        Assert.Equal(Vector3.Zero, skin.SceneObject.LocalPosition);
        var crew = Data.User.Datas!.cardScenario!.CardDic.Values.Select(card => card.TableUnitData?.skinPrefabName);
        Assert.Contains(skin.SceneObject.Name, crew);

        player.Tap("PopupCat").Step(5);
        Assert.Same(unit.lookPoint, skin.lookAnimator!.Target);
        // Waits slightly past LookSeconds, after which the cat must stop looking.
        player.Wait(UIPopupUnit.LookSeconds + 0.2);
        Assert.Null(skin.lookAnimator.Target);

        player.Tap("Close").Step(30);
        Assert.Null(unit.unitSkin);
        player.Step(2);
        // The skin has to survive the closing of the popup it was parented to, or the pool would
        // hold a dead object.
        Assert.True(skin.SceneObject.IsAlive());
        Assert.False(PoolManager.ActorSkinPool!.IsSpawned(skin));

        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("Again."));
        player.Step(30);
        Assert.NotNull(UIManager.UIPopupRoot!.GetInChildren<UIPopupUnit>()!.unitSkin);
    }

    [Fact]
    public void Before_the_players_record_is_loaded_an_alert_has_no_cat_and_no_gap_for_one()
    {
        using var player = Player.Launch(SceneNames.Global);
        player.WaitUntil(() => UIStateManager.IsValid && UIStateManager.Instance.GetCurState() is UITitleRunState);
        // Whether the record is loaded at this point is read, not assumed; the cat must be present
        // exactly when it is.
        var loaded = Data.User.Datas is not null;
        UIStateManager.Send(EventName.Popup.UIAlertPopupState, UIAlertPopupParam.Create("Still loading."));
        player.Step(30);

        // Inactive objects are included because a unit without a cat is switched off and would not
        // be found otherwise.
        var unit = UIManager.UIPopupRoot!.GetInChildren<UIPopupUnit>(includeInactive: true)!;
        Assert.Equal((loaded, loaded), (unit.unitSkin is not null, unit.SceneObject.IsActive));
    }
}
