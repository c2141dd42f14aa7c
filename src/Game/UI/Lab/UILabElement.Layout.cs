/*
 * Builds the object tree of one research row and holds the colours a row can take. Build makes the
 * UILabElement first, lets each Bind call store a piece of the tree in one of its fields, and
 * attaches the element last. The tree starts without a line of research: OnEnter supplies it, and
 * OnRefresh then writes the texts, picks the button and recolours the frame.
 */
namespace Sugarloft.Game;

public sealed partial class UILabElement
{
    /// <summary>The height of a row in the lab's lists.</summary>
    public const float Height = 450;

    private const float PictureSize = 170;

    public static readonly Func<SceneObject> Template = Build;

    /// <summary>A row's colours: each kind of business that research serves has its own.</summary>
    public readonly record struct Skin(UIFontStyleType outlineType, Color colorBG)
    {
        public static readonly Skin Business = new(UIFontStyleType.None, Palette.Pink);
        public static readonly Skin Depository = new(UIFontStyleType.None, Palette.Second);
        public static readonly Skin Transport = new(UIFontStyleType.None, Palette.Gold);
    }

    /// <summary>An empty row, which <see cref="OnEnter"/> fills.</summary>
    public static SceneObject Build()
    {
        var row = new UILabElement();
        var title = Kit.Pill(Palette.Pink,
                Kit.Caption().Aligned(Align.Left).OnOneLine().Flex().Named("Name").Bind(out row.textEffectDesc),
                Kit.Pill(Palette.Smoke, Kit.SmallCaption().OnOneLine().Named("Level").Bind(out row.textLv)))
            .Named("TitleFrame").Padded(new Insets(28, 10, 14, 10)).Bind(out row.imageTitleFrame);

        // The arrow and the next value sit in a row of their own, so hiding goNext at the top
        // level takes both away.
        var effects = Kit.Row(
            Kit.Heading().OnOneLine().Named("Effect").Bind(out row.textCurEffectValue),
            Kit.Row(
                    Kit.Icon("Icon_ArrowRight", 52),
                    Kit.Heading().Tinted(Palette.Go.Darker(0.35f)).OnOneLine().Named("NextEffect").Bind(out row.textNextEffectValue))
                .Named("Next").Spaced(12).Bind(out row.goNext)).Spaced(16);
        var time = Kit.Row(Kit.Icon("Icon_Clock", 48), Kit.Text().OnOneLine().Named("Time").Bind(out row.textReadyTime))
            .Named("ReadyTime").Spaced(10).Bind(out row.goReadyTime);
        // The icon is 170 - 40 = 130 across, which with 20 of padding on either side fills the
        // well; change the 40 and the padding together.
        var body = Kit.Row(
                Kit.Well(Kit.Icon(size: PictureSize - 40).Bind(out row.imageIcon)).Padded(20).Sized(PictureSize, PictureSize),
                Kit.Column(effects, time).Spaced(8).Flex().Aligned(Align.Left))
            .Named("Body").Spaced(28);

        // The buttons share one box, and OnRefresh activates them by the research state. Their
        // handlers belong to the row, so a recycled row sends the labData it holds when pressed.
        var buttons = Kit.Stack(
                Kit.Button(Palette.Go, row.OnDefaultClick, Kit.PriceTag().Bind(out row.priceHeart)).Named("Research").With(new TutorialTargetObject())
                    .Bind(out row.goButtonDefault),
                Kit.Button(Palette.Special, row.OnAdsCompleteClick, Kit.PriceTag().Bind(out row.priceAds)).Named("FinishNow")
                    .Bind(out row.goButtonProgressing),
                Kit.GoButton(TableKeys.LOC_Lab_Collect, row.OnCompleteClick).Named("Collect").Bind(out row.goButtonComplete),
                Kit.StateButton(Palette.Disabled, TableKeys.LOC_Lab_TopLevel).Named("TopLevel").Bind(out row.goButtonMaxLevel))
            .Named("Buttons").Sized(440, Kit.ButtonHeight);

        // The card is bound twice: as the graphic that ApplySkin recolours, and as the object
        // whose layout OnRefresh reports as changed.
        var card = Kit.Card(Palette.Pink, title, Kit.Panel(body).Padded(new Insets(20, 14, 20, 18)), buttons)
            .Named("Frame").Spaced(16).Padded(new Insets(18, 18, 18, 24)).Aligned(Align.Center).Filling()
            .Bind(out row.imageFrame).Bind(out row.rtLayout);
        // The notice icon hangs beside the card, not inside it, so the card's column leaves it no
        // room.
        return Kit.Node("LabElement", card, UINoticeIcon.Build(NoticeIconType.None).CenteredOn(Align.TopRight, -26, -26)
                .Bind(out row.noticeIcon))
            .With(row);
    }
}
