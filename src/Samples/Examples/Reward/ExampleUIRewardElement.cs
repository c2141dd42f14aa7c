using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Samples.Examples;

/// <summary>One reward on a tile: its picture and how much. A tap runs whatever its owner asked for.</summary>
public sealed class ExampleUIRewardElement : UIBaseRewardElement<ExampleRewardData>
{
    public const float Width = 200;

    public Image? imageIcon;
    public Label? textAmount;
    public Plate? imageTile;

    private Action? onClick;

    public override void OnEnter(ExampleRewardData exampleReward)
    {
        onClick = null;
        var (icon, color) = LookOf(exampleReward);
        imageIcon.OrNull()?.Sprite = Sprites.Find(icon);
        imageTile.OrNull()?.Color = color;
        textAmount.OrNull()?.Text = exampleReward.amount.ToString("0.##", CultureInfo.InvariantCulture);
    }

    public void SetClickCallback(Action? callback) => onClick = callback;

    public void OnClick() => onClick?.Invoke();

    public static SceneObject Build(out ExampleUIRewardElement element, string name = "Reward")
    {
        var built = element = new ExampleUIRewardElement();
        return Kit.Tile(Palette.Second, Kit.Icon(size: 120).Bind(out built.imageIcon), Kit.Caption().Bind(out built.textAmount), Width)
            .Named(name).Bind(out built.imageTile).Tappable(built.OnClick).With(built);
    }

    // The example table's items by what they are: the two currencies, a cat's card, and the two boxes of cards.
    private static (string Icon, Color Color) LookOf(ExampleRewardData reward) => reward.itemKey switch
    {
        "Reward_Gold" => ("Icon_Golds", Palette.Second),
        "Reward_Gem" => ("Icon_ImageIcon_Gem01_s", Palette.Special),
        "Reward_CardBoxB" => ("Box_Rare", Palette.Go),
        _ when reward.rewardType == RewardType.Gacha => ("Box_Normal", Palette.Go),
        _ => ("IconCard_Unknown_Normal", Palette.Pink),
    };
}
