/*
 * Opens the example alert through its event and checks its buttons, texts and callback as the
 * player meets them. The parameter carries the settings through chained setters; when none is
 * sent, the popup falls back to its defaults.
 */
using Zentrik.UserData;
using Sugarloft.Samples.Examples;
using ExamplePopupButtonFlags = Sugarloft.Game.PopupButtonFlags;

namespace Sugarloft.Game.Tests.Samples.Examples;

public sealed class AlertPopupTests
{
    [Theory]
    [InlineData(ExamplePopupButtonFlags.ConfirmOrCancel, true, true, false)]
    [InlineData(ExamplePopupButtonFlags.ConfirmOrClose, true, false, true)]
    public void An_alert_shows_the_buttons_its_type_asks_for(ExamplePopupButtonFlags type, bool confirm, bool cancel, bool close)
    {
        using var player = ExampleStage.Start();
        player.Open(ExampleEventName.OpenAlertPopup, ExampleUIAlertPopupParam.Create("Hello World").SetButtonType(type));

        Assert.Equal("Hello World", player.Read("Description"));
        Assert.Equal((confirm, cancel, close), (player.CanTap("Confirm"), player.CanTap("Cancel"), player.CanTap("Close")));
    }

    [Fact]
    public void Confirm_runs_the_callback_once_and_leaves_the_alert_open_until_cancel_closes_it()
    {
        using var player = ExampleStage.Start();
        var confirmed = 0;
        player.Open(ExampleEventName.OpenAlertPopup, ExampleUIAlertPopupParam.Create("Hello World")
            .SetButtonType(ExamplePopupButtonFlags.ConfirmOrCancel).SetTitle("Hi").SetConfirmText("Yes").SetCancelText("No")
            .SetConfirmCallback(() => confirmed++));
        Assert.Equal(("Hi", "Yes", "No"), (player.Read("Title"), player.Read("Confirm"), player.Read("Cancel")));

        player.Tap("Confirm").Wait(0.3);
        // The second tap must not raise the count. Confirm does not close the alert either, so
        // Cancel is needed to empty the popup list.
        player.Tap("Confirm").Wait(0.3);
        Assert.Equal(1, confirmed);
        Assert.NotNull(ExampleStage.Popup<ExampleUIAlertPopupState>());

        player.Tap("Cancel").Wait(0.3);
        Assert.Empty(ExampleStage.Popups);
    }

    [Fact]
    public void An_alert_opened_without_its_parameter_shows_the_defaults()
    {
        using var player = ExampleStage.Start();
        // No parameter goes with the event, so the texts and the close button below come from the
        // popup's defaults.
        player.Open(ExampleEventName.OpenAlertPopup);

        Assert.Equal(("Notice", "Desc", "Confirm"), (player.Read("Title"), player.Read("Description"), player.Read("Confirm")));
        Assert.True(player.CanTap("Close"));
    }
}
