/*
 * Draws one card's level and copy count, and shows whether it can be upgraded. Build makes the
 * parts and binds them to the fields; OnEnter takes a card, and OnRefresh reads it anew each time.
 * The setters for the extra count and the level format only store their value, so a refresh must
 * follow them. Parts that are not bound are skipped.
 */
using System.Globalization;

namespace Sugarloft.Game;

/// <summary>A card's level, and its copies towards the next one on a gauge that glows green once they are enough.</summary>
public class UICardProgress : Component
{
    public const string GaugeDefault = "Img_Gauge_CardStack_Outer_Default";
    public const string GaugeUpgradable = "Img_Gauge_CardStack_Outer_Upgradable";

    public Label? textLevelValue;
    public Label? textCardStack;
    public FillBar? sliderProgress;
    public SceneObject? goStart;
    public SceneObject? goUpgrade;
    /// <summary>
    /// Copies shown on top of those the card holds. They move the text, the gauge and the text
    /// colour, but have no part in the upgrade check, and OnEnter sets them back to zero.
    /// </summary>
    public int addCount;
    public string formatlevel = "{0}";

    /// <summary>
    /// Set only by Build; without it the gauge keeps its colour.
    /// </summary>
    private GaugeFill? fill;

    public BaseCardData? CardData { get; private set; }

    /// <summary>A level tag and a gauge of copies, side by side.</summary>
    public static SceneObject Build(float width = 206, float height = 44)
    {
        var progress = new UICardProgress { formatlevel = "Lv.{0}" };
        var arrow = Kit.Icon("Icon_ArrowUp", height * 0.7f).Named("Upgradable").Bind(out progress.goUpgrade);
        var level = Kit.Pill(Palette.Ink, Kit.SmallCaption().Bind(out progress.textLevelValue).Named("Level").OnOneLine(), arrow)
            .Spaced(2).Padded(Insets.Symmetric(10, 2)).Sized(height: height);
        var gauge = Kit.Gauge(Kit.SmallCaption().Named("Copies").Bind(out progress.textCardStack), Palette.Gold, height)
            .Bind(out progress.sliderProgress).Flex();
        progress.fill = gauge.GetInChildren<GaugeFill>();
        return Kit.Row(level, gauge).Named("CardProgress").Spaced(6).Sized(width, height).With(progress);
    }

    public void OnEnter(BaseCardData? card)
    {
        CardData = card;
        addCount = 0;
        OnRefresh();
    }

    /// <summary>
    /// Replaces the extra count rather than adding to it: calls with 2 and then 3 leave 3.
    /// </summary>
    public void AddCount(int value) => addCount = value;

    public void SetStringFormetLevel(string format) => formatlevel = format;

    public void OnRefresh()
    {
        // Without a card the parts keep what they last showed.
        if (CardData is not { } card)
            return;

        textLevelValue.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, formatlevel, card.Level);
        var count = card.Count + addCount;
        var canUpgrade = card.IsExists && card.CanUpgrade();
        if (card.IsMaxLevel)
        {
            // At the top level there is no next cost, so 12 copies read "12/ -" and the gauge is
            // full.
            textCardStack.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}/ -", count);
            sliderProgress.OrNull()?.SetWithoutNotify(1);
        }
        else
        {
            var cost = card.UpgradeCardCost;
            textCardStack.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}/{1:0}", count, cost);
            // With a cost of 10, 3 copies fill 0.3 of the gauge and 15 are held at 1. A cost of
            // zero counts as full, which also avoids dividing by it.
            sliderProgress.OrNull()?.SetWithoutNotify(cost > 0 ? Math.Clamp(count / (float)cost, 0, 1) : 1);
        }

        goStart.OrNull()?.SetActive(!canUpgrade);
        goUpgrade.OrNull()?.SetActive(canUpgrade);
        fill.OrNull()?.Color = canUpgrade ? Palette.Go : Palette.Gold;
        RefreshColorCardCount();
    }

    /// <summary>Gold once the copies pay for the next level, white until then; either reads on the gauge.</summary>
    public void RefreshColorCardCount()
    {
        // Compares copies alone, extras included, so the text can turn gold while the gauge is not
        // green, for instance on a card that is not owned.
        if (CardData is { } card && textCardStack.IsAlive())
            textCardStack.Color = card.Count + addCount >= card.UpgradeCardCost ? Palette.Gold : Palette.White;
    }
}
