/*
 * Builds a fixed set of rows once and fills them from the model on entering and on each refresh.
 * The view pairs row and reward by index and asks the model for the chance, which also decides
 * whether the row shows. Each row element then turns its reward and chance into icon, name, amount
 * and percentage.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>One row per thing a draw can give: its picture, how many, and how likely; a grade that never comes is left out.</summary>
public sealed class UIShopGachaInfoPopupView : UIBasePopupView<UIShopGachaInfoPopupModel>
{
    /// <summary>
    /// The most rewards the popup can list: rows beyond the rewards are hidden, and a seventh
    /// reward would get no row.
    /// </summary>
    private const int Rows = 6;

    public UIShopGachaInfoElement[] elements = [];

    public override void OnEnter(UIShopGachaInfoPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        var rewards = Model.ViewRewardBundleData.rewardList;
        for (var i = 0; i < elements.Length; i++)
        {
            // The index is tested first, so a row past the end reads no reward and gets 0, which
            // hides it. With 4 rewards, rows 4 and 5 are hidden.
            var chance = i < rewards.Count ? Model.ChanceOf(rewards[i]) : 0;
            elements[i].SceneObject.SetActive(chance > 0);
            if (chance > 0)
                elements[i].OnEnter(rewards[i], chance);
        }
    }

    [Template(UIShopGachaInfoPopupParam.DefaultPopupPath + "UIShopGachaInfoPopup")]
    private static SceneObject Build()
    {
        var view = new UIShopGachaInfoPopupView();
        var rows = new SceneObject[Rows];
        view.elements = new UIShopGachaInfoElement[Rows];
        for (var i = 0; i < Rows; i++)
            rows[i] = UIShopGachaInfoElement.Build().Bind(out view.elements[i]);

        return Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_GachaInfo), Kit.CloseButton(view.OnCloseClick),
            Kit.Text(TableKeys.LOC_Popup_GachaInfo_Desc).Aligned(Align.Center),
            Kit.Column(rows).Named("Odds").Spaced(12));
    }
}

/// <summary>
/// A row of the box's contents: the reward's small card, what it is over "x 2~4", and its chance as a percentage. A card is
/// named by its grade alone, as the draw decides which cat it is.
/// </summary>
public sealed class UIShopGachaInfoElement : Component
{
    public UIRewardSmallCard? smallIcon;
    public Label? textName;
    public Label? textAmount;
    public Label? textRate;

    public static SceneObject Build()
    {
        // A new element for each call, so each row binds its own icon and labels.
        var element = new UIShopGachaInfoElement();
        return Kit.Row(
                UIRewardSmallCard.Build(110).Bind(out element.smallIcon),
                Kit.Column(
                        Kit.Note().OnOneLine().Aligned(Align.Left).Named("Name").Bind(out element.textName),
                        Kit.Heading().OnOneLine().Aligned(Align.Left).Named("Amount").Bind(out element.textAmount))
                    .Aligned(Align.Left).Flex(),
                Kit.Pill(Palette.Special, Kit.Caption().OnOneLine().Named("Rate").Bind(out element.textRate)))
            .Named("OddsRow").Spaced(24).Padded(new Insets(16, 8, 24, 8))
            .With(new Box { Color = Palette.Well, Radius = 30, BlocksPointer = false })
            .With(element);
    }

    public void OnEnter(RewardData reward, float chance)
    {
        smallIcon.OrNull()?.OnEnter(reward, false);
        smallIcon.OrNull()?.SetAmountActive(false);
        // The icon's own amount is switched off because the row shows the range in its own label.
        smallIcon.OrNull()?.SetCardUnknown();
        var name = reward.ToStringNameKey();
        if (reward.RewardType == RewardType.Card && Table.Card.GetData(reward.TargetKey) is { } card)
        {
            // Set after the icon has been entered with the reward, so that the unknown picture is
            // the one that stays. A card without a table row skips this and keeps the reward's own
            // name.
            smallIcon.OrNull()?.imageIcon?.Sprite = reward.ToCardUnknownIcon();
            name = GradeName(card.gradeType);
        }

        // An empty key clears the label instead of leaving the text of an earlier reward.
        textName?.Text = name.Length > 0 ? Localize.Get(name) : "";
        textAmount?.Text = reward.ToStringAmountMinMax();
        // The chance is a fraction, so 0.25 is multiplied to 25 before the percent sign is added.
        textRate?.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (chance * 100).ToText());
    }

    /// <summary>
    /// Gives a text key, not the text itself, so the caller must localize it. Normal has no arm of
    /// its own and shares the fallback with any grade not listed.
    /// </summary>
    public static string GradeName(CardGradeType grade) => grade switch
    {
        CardGradeType.Rare => TableKeys.LOC_Card_Grade_Rare,
        CardGradeType.Epic => TableKeys.LOC_Card_Grade_Epic,
        CardGradeType.Legend => TableKeys.LOC_Card_Grade_Legend,
        _ => TableKeys.LOC_Card_Grade_Normal,
    };
}
