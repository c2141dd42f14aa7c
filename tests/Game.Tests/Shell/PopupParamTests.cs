/*
 * Checks that a popup parameter works out its view name, path and root from its own type, and that
 * OnExit hands it back for the next Create to reuse.
 */
using Zentrik.UI;

namespace Sugarloft.Game.Tests.Shell;

public class PopupParamTests
{
    [Fact]
    public void A_usual_parameter_finds_its_view_and_layer_by_itself_and_comes_back_from_the_pool_wiped()
    {
        using var player = InLobby.Start();
        var first = UIPantryPopupParam.Create();
        Assert.Equal(("UIPantryPopup", "Popup/"), (first.popupName, first.popupPath));
        Assert.Same(UIManager.UIPopupRoot, first.popupRoot);

        first.jars = 3;
        first.OnCloseCallback = () => { };
        first.OnExit();

        var second = UIPantryPopupParam.Create();
        Assert.Same(first, second);
        // The instance is shared between uses, so leftovers from the first popup would leak into
        // the second.
        Assert.Equal((0, null), (second.jars, second.OnCloseCallback));
    }

    private sealed class UIPantryPopupParam : UIPopupParam<UIPantryPopupParam>
    {
        public int jars;

        /// <summary>
        /// Clears only this class's own field; OnCloseCallback is wiped without its help.
        /// </summary>
        protected override void OnReset() => jars = 0;
    }
}
