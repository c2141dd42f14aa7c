/*
 * Fills the player's profile from the user data, the network name and the property table. Build
 * creates the level pill, the name row, three balances and a fixed set of bonus cards, and binds
 * them to the view. OnRefresh then writes the current values into them, on entry and again when
 * the state hears that the nickname changed. Nothing is rebuilt on a refresh; cards and the name
 * row's parts are only shown, hidden or refilled.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>The area reached, the public name, the gems, fish and hearts, and the special bonuses, grey until owned.</summary>
public sealed class UIUserInfoPopupView : UIBasePopupView<UIUserInfoPopupModel>
{
    /// <summary>
    /// Upper limit on the bonuses shown: with five in the table, three cards are hidden; a ninth
    /// would have no card.
    /// </summary>
    public const int CardSlots = 8;

    private static readonly Vector2 LevelBesideName = new(-280, 0);

    public Label? textLevel;
    public Label? textName;
    public UIImageWithText uiwtGem = null!;
    public UIImageWithText uiwtUpgrade = null!;
    public UIImageWithText uiwtHeart = null!;
    public SceneObject? goEditNick;
    public CanvasRect? rtLevelText;
    public UIPropertySmallCard[] smallCards = [];

    public override void OnEnter(UIUserInfoPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        // Missing area data reads as "LV 0".
        textLevel.OrNull()?.Text = "LV " + (Data.User.Area?.Current.Index ?? 0).ToString(CultureInfo.InvariantCulture);
        var name = Data.Game.Network?.UserName ?? "";
        textName.OrNull()?.Text = name;
        // Without currency data the three balances keep what they last showed.
        if (Data.User.Currency is { } purse)
        {
            Show(uiwtGem, purse.Hard);
            Show(uiwtUpgrade, purse.Upgrade);
            Show(uiwtHeart, purse.Heart);
        }

        goEditNick?.SetActive(name.Length > 0);
        textName.OrNull()?.SceneObject.SetActive(name.Length > 0);
        // The pill sits 280 to the left of centre to make room for a name, and returns to the
        // centre when there is none.
        rtLevelText.OrNull()?.AnchoredPosition = name.Length > 0 ? LevelBesideName : Vector2.Zero;

        var specials = Table.Property.GetSpecialList(ICurrentMode.Type);
        for (var i = 0; i < smallCards.Length; i++)
        {
            var card = smallCards[i];
            card.SceneObject.SetActive(i < specials.Count);
            if (i >= specials.Count)
                continue;

            var row = specials[i];
            card.OnEnter(row.Key);
            // Comparing with true makes missing property data count as not owned, so the card is
            // grey then too.
            card.SetGrayScale(Data.User.Property?.IsProperty(row.Key) != true);
            // The row is declared inside the loop, so each card's tooltip keeps its own text.
            // Setting the callback on every refresh replaces the earlier one instead of adding to
            // it.
            card.clickCallback = () => UIStateManager.Send(EventName.OnToolTip, UITooltipTextParam.Create(Localize.Get(row.nameKey)));
        }
    }

    public void OnNickNameClick() => UIStateManager.Send(EventName.Popup.UINickNameEditPopupState);

    private static void Show(UIImageWithText shown, CurrencyBigNumData balance) =>
        shown.OnEnter(Resource.GetSprite(balance.TableCurrencyData?.iconName), ((BigNum)balance).ToStringLong());

    [Template(UIUserInfoPopupParam.PopupPath + UIUserInfoPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIUserInfoPopupView();
        var cards = Enumerable.Range(0, CardSlots).Select(i => SmallCard(i)).ToArray();
        // Each tile carries the card that SmallCard attached, so the lookup finds it; the array
        // keeps slot order, which OnRefresh matches to the order of the table's list.
        view.smallCards = [.. cards.Select(card => card.Get<UIPropertySmallCard>()!)];
        var level = Kit.Pill(Palette.Special, Kit.Caption().OnOneLine().Named("Level").Bind(out view.textLevel)).Sized(220, 84)
            .CenteredOn(Align.Center).Bind(out view.rtLevelText);
        var name = Kit.Row(Kit.Heading().OnOneLine().Named("Name").Bind(out view.textName),
                Kit.IconButton("Icon_Edit", view.OnNickNameClick, 84).Named("EditName").Bind(out view.goEditNick))
            .Spaced(16).Sized(480, 96).CenteredOn(Align.Center, 130, 0);
        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_UserInfo_Title), Kit.CloseButton(view.OnCloseClick),
            Kit.Node("Identity", level, name).Sized(height: 110),
            Kit.Row(Balance("Gems", out view.uiwtGem), Balance("Fish", out view.uiwtUpgrade), Balance("Hearts", out view.uiwtHeart))
                .Spaced(20),
            Kit.Well(
                Kit.Heading(TableKeys.LOC_Popup_UserInfo_Specials).OnOneLine(),
                Kit.Grid(4, new Vector2(170, 170), cards).Named("Specials")).Aligned(Align.Center).Spaced(18));
    }

    /// <summary>
    /// The component is both handed out and attached to the pill, so Show writes straight into the
    /// icon and caption bound here.
    /// </summary>
    private static SceneObject Balance(string name, out UIImageWithText shown)
    {
        var balance = new UIImageWithText();
        shown = balance;
        return Kit.Pill(Palette.Smoke,
                Kit.Icon(size: 64).Bind(out balance.image),
                Kit.Caption().OnOneLine().Bind(out balance.text))
            .Named(name).Flex().With(balance);
    }

    private static SceneObject SmallCard(int slot)
    {
        var card = new UIPropertySmallCard();
        var tile = Kit.Card(Palette.Special, Kit.Icon(size: 110).Bind(out card.imageIcon))
            .Aligned(Align.Center).Named($"Special_{slot}").Tappable(card.OnClick).With(card);
        // The grey-scale group is attached to the finished tile and read back, because the card
        // needs a reference to it for SetGrayScale.
        card.grayScale = tile.With(new CanvasGrayScaleGroup()).Get<CanvasGrayScaleGroup>();
        return tile;
    }
}
