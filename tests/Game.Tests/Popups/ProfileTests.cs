/*
 * Checks the user info popup: how the name and the level share their place, and which bonus cards
 * it shows. Both tests open the popup by message, step some frames and read the view found in the
 * scene.
 */
using Mirrowtide;
using Sugarloft.Game.Tests.Shell;

namespace Sugarloft.Game.Tests.Popups;

public sealed class ProfileTests
{
    [Fact]
    public void Without_a_name_the_level_takes_its_place_and_with_one_the_edit_button_shows_and_a_change_refreshes_it()
    {
        using var player = InLobby.Start();
        UIStateManager.Send(EventName.Popup.UIUserInfoPopupState);
        player.Step(30);
        var view = Scenes.FindActive<UIUserInfoPopupView>()!;
        Assert.False(player.Sees("EditName"));
        Assert.Equal(Vector2.Zero, view.rtLevelText!.AnchoredPosition);

        // The summary changes while the popup is open, and the message after it tells the popup to
        // show the new name.
        Data.Game.Network!.SetPlayerSummary(new PlayerSummary { UserName = "Mochi" });
        UIStateManager.Send(EventName.UINickNameEditPopupState.OnNickNameChange);
        player.Step(10);
        Assert.Equal("Mochi", player.Read("Name"));
        // The level sat at zero in place of the name, and now moves 280 to the left to make room.
        Assert.Equal(new Vector2(-280, 0), view.rtLevelText.AnchoredPosition);

        player.Tap("EditName").Step(30);
        Assert.Equal("Mochi", Scenes.FindActive<UINickNameEditPopupView>()!.inputField.Text);
    }

    [Fact]
    public void Each_special_bonus_of_the_mode_has_a_card_grey_until_owned_and_spare_cards_are_hidden()
    {
        using var player = InLobby.Start();
        var specials = Table.Property.GetSpecialList(ModeType.Scenario);
        // Only the second bonus is owned, so the first two cards must read grey, then not grey. An
        // owned bonus does not move to the front.
        Data.User.Property!.AddProperty(specials[1].Key);
        UIStateManager.Send(EventName.Popup.UIUserInfoPopupState);
        player.Step(30);

        var cards = Scenes.FindActive<UIUserInfoPopupView>()!.smallCards;
        // Two bonuses are needed for the grey check, and at least one card must be left over, or
        // nothing would prove that spare cards are hidden.
        Assert.InRange(specials.Count, 2, cards.Length - 1);
        Assert.Equal(specials.Select(row => row.Key), cards.Where(card => card.SceneObject.IsActiveInTree).Select(card => card.key));
        Assert.Equal([true, false], cards.Take(2).Select(card => card.grayScale!.grayScale));
    }
}
