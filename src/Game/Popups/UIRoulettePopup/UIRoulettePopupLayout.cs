namespace Sugarloft.Game;

/// <summary>
/// The roulette popup as it looks: the tickets and the time to the next, the wheel on its stand with each prize riding on
/// its slot, and the spin or the advert below.
/// </summary>
internal static class UIRoulettePopupLayout
{
    private const float WheelSize = 700;
    private const float PrizeSize = 100;

    /// <summary>The height of the tag under a tile that counts the drops left.</summary>
    private const float TagHeight = 40;

    /// <summary>The room between a tile, whose amount reaches a little below it, and its tag.</summary>
    private const float TagGap = 14;

    private const float PrizeHeight = PrizeSize + TagGap + TagHeight;

    /// <summary>The room kept clear between two prizes, and between a prize and the rim or the hub.</summary>
    private const float Gap = 6;

    /// <summary>How far out of the hub, on the wheel's own scale, each slot's anchor stands.</summary>
    private const float AnchorShare = 0.64f;

    /// <summary>The wheel's hub above the middle of its stage, where the stand lifts it.</summary>
    private const float HubRise = (WheelSize * ((RouletteWheel.Radius + RouletteWheel.StandHeight) / (2 * RouletteWheel.Radius) - 0.65f)) + 10;

    /// <summary>The ring of each wheel size laid out so far, as the search for it takes a while.</summary>
    private static readonly RunLocal<Dictionary<int, (float Scale, float Radius)>> rings = new(() => []);

    /// <summary>One slot for each prize row; the record's list has the same rows once the event has begun.</summary>
    private static int SlotCount => Math.Max(2, Math.Max(Data.User.EventRoulette?.rouletteList?.Count ?? 0, Table.EventRoulette.GetDictionary()?.Count ?? 0));

    [Template(UIRoulettePopupParam.DefaultPopupPath + UIRoulettePopupParam.Name)]
    private static SceneObject Build()
    {
        var view = new UIRoulettePopupView();
        return Kit.ParkPopup(view, Kit.Title(TableKeys.LOC_Popup_Roulette_Title),
            Kit.CloseButton(view.OnCloseClick).Bind(out view.goCloseButton).With(view.grayScaleClose = new CanvasGrayScaleGroup()),
            Kit.Row(
                    Kit.Counter(width: 260).Named("Tickets").Bind(out view.imageCurrency).Bind(out view.textCurrency)
                        .Bind(out view.goOffsetCurrency),
                    Kit.Spacer(),
                    Kit.Row(Kit.Note(TableKeys.LOC_Popup_Roulette_Charge).OnOneLine(), Kit.Icon("Icon_Clock", 48),
                            Kit.Heading().OnOneLine().Named("ChargeTime").Bind(out view.textChargeTime))
                        .Spaced(10).Named("Charge").Bind(out view.goChargeTime))
                .Sized(height: Kit.CounterHeight),
            Kit.ParkWell(Wheel(view)).Aligned(Align.Center),
            Kit.Stack(
                    Kit.ButtonRow(
                        Kit.Button(Palette.Go, view.OnSpinClick, Kit.Caption(TableKeys.LOC_Popup_Roulette_Spin).OnOneLine(),
                                Kit.PriceTag().Bind(out view.priceEvent))
                            .Named("Spin").Bind(out view.goSpinButton).With(view.grayScaleSpin = new UIGrayScaleKeepText())),
                    Kit.ButtonRow(
                        Kit.Button(Palette.Go, view.OnAdsClick, Kit.PriceTag().Bind(out view.priceAds),
                                Kit.SmallCaption().OnOneLine().Named("AdsLeft").Bind(out view.textRemainAds))
                            .Named("SpinAds").Bind(out view.goAdsButton)))
                .Named("Bottom").Sized(height: Kit.ButtonHeight).Bind(out view.goBottom));
    }

    private static SceneObject Wheel(UIRoulettePopupView view)
    {
        var slots = SlotCount;
        var stage = Kit.RouletteStage(out var wheel, slots, WheelSize).CenteredOn(Align.Center);
        var panel = new UIRoulettePanel
        {
            offsetRotate = wheel,
            elements = new UIRouletteElement?[slots],
            bgElements = [.. wheel.Sectors.Select(sector => sector.SceneObject.Add(new UIRotateBGElement { imagePanel = sector }))],
            lineElements = [.. wheel.Pegs.Select(peg => peg.SceneObject.Add(new UIRotateLineElement { imageLine = peg }))],
            colors = [.. Enumerable.Range(0, slots).Select(slot => RouletteWheel.ColorOf(slot, slots))],
        };
        view.roulettePanel = panel;

        var prizes = Kit.Layer("Prizes");
        if (!rings.Value.TryGetValue(slots, out var ring))
            rings.Value[slots] = ring = Ring(slots);
        for (var i = 0; i < slots; i++)
            prizes.Holding(Prize(i, wheel, ring, out panel.elements[i]));

        var sparks = Kit.Node("Sparks").CenteredOn(Align.Center, 0, HubRise).With(view.particle = new CanvasParticles(Sparkles()));
        var soldOut = Kit.Pill(Palette.Alert, Kit.Caption(TableKeys.LOC_Popup_Roulette_SoldOut).OnOneLine())
            .Named("SoldOut").CenteredOn(Align.Center, 0, HubRise).Bind(out view.goSoldOut);
        return Kit.Node("Roulette", stage, prizes, sparks, soldOut).Sized(WheelSize, WheelSize * 1.3f).With(panel);
    }

    /// <summary>A slot's tile with the count of drops left on a tag just under it, the two upright as one prize.</summary>
    private static SceneObject Prize(int slot, RouletteWheel wheel, (float Scale, float Radius) ring, out UIRouletteElement? element)
    {
        var (scale, radius) = ring;
        var prize = new UIRouletteElement
        {
            anchor = wheel.Anchors[slot],
            hub = wheel.SceneObject,
            cardShare = radius / (WheelSize / 2 * AnchorShare),
        };
        element = prize;
        var count = Kit.Pill(ParkPalette.Ribbon, Kit.SmallCaption().OnOneLine().Named("Left").Bind(out prize.textRemainCount))
            .Named("LeftTag").Sized(height: TagHeight).CenteredOn(Align.Bottom, 0, TagHeight / 2).Bind(out prize.goRemainCount);
        var tile = UIRewardSmallCard.Build(PrizeSize).Named("Reward").CenteredOn(Align.Center).Bind(out prize.rewardCard);
        var node = Kit.Node($"Prize{slot}", Kit.Node("Tile", tile).Sized(PrizeSize, PrizeSize).CenteredOn(Align.Top, 0, -PrizeSize / 2), count)
            .Sized(PrizeWidth, PrizeHeight).With(prize).With(prize.grayScaleGroup = new CanvasGrayScaleGroup());
        node.LocalScale = new Vector3(scale, scale, 1);
        return node;
    }

    /// <summary>A prize's width: its tile, or the tag under it where that is wider.</summary>
    private const float PrizeWidth = PrizeSize + 10;

    /// <summary>
    /// How large the prizes stand and how far out of the hub, in pixels, on a wheel of so many slots: as large as they can
    /// be while no prize covers its neighbours, the hub or the rim, halfway out between the nearest and the farthest
    /// ring where that holds.
    /// </summary>
    internal static (float Scale, float Radius) Ring(int slots)
    {
        var face = (WheelSize / 2 * 0.92f) - Gap;
        var hub = (WheelSize / 2 * 0.18f) + Gap;
        var directions = Directions(slots);
        for (var scale = 1f; scale > 0.3f; scale -= 0.01f)
        {
            var (width, height) = (PrizeWidth * scale, PrizeHeight * scale);

            // The nearest ring that fits and the farthest, found from either end, as the search runs on every opening.
            var near = 0;
            while (near < RingSteps && !Fits(directions, hub + near, width, height, hub, face))
                near++;
            if (near == RingSteps)
                continue;

            var far = RingSteps - 1;
            while (!Fits(directions, hub + far, width, height, hub, face))
                far--;
            return (scale, (hub + near + (hub + far)) / 2);
        }

        return (0.3f, (hub + face) / 2);
    }

    /// <summary>Every prize's box clear of the others', inside the rim and outside the hub, at a ring's radius.</summary>
    internal static bool Fits(int slots, float radius, float width, float height, float hub, float face) =>
        Fits(Directions(slots), radius, width, height, hub, face);

    /// <summary>How many rings, a pixel apart outwards from the hub, are tried.</summary>
    private const int RingSteps = 400;

    /// <summary>From the hub towards each slot's place, clockwise from the top.</summary>
    private static Vector2[] Directions(int slots) =>
        [.. Enumerable.Range(0, slots).Select(slot => float.SinCosPi(2f * slot / slots)).Select(at => new Vector2(at.SinPi, at.CosPi))];

    private static bool Fits(Vector2[] directions, float radius, float width, float height, float hub, float face)
    {
        Span<Vector2> places = stackalloc Vector2[directions.Length];
        for (var i = 0; i < directions.Length; i++)
            places[i] = directions[i] * radius;
        foreach (var place in places)
        {
            var (near, far) = (Vector2.Abs(place) - new Vector2(width / 2, height / 2), Vector2.Abs(place) + new Vector2(width / 2, height / 2));
            if (far.Length() > face || (Math.Max(near.X, 0) * Math.Max(near.X, 0)) + (Math.Max(near.Y, 0) * Math.Max(near.Y, 0)) < hub * hub)
                return false;
        }

        for (var i = 0; i < places.Length; i++)
        {
            for (var j = i + 1; j < places.Length; j++)
            {
                var apart = Vector2.Abs(places[i] - places[j]);
                if (apart.X < width + Gap && apart.Y < height + Gap)
                    return false;
            }
        }

        return true;
    }

    // Sparks thrown off the rim while the wheel turns, in the park's colours.
    private static ParticleEffect Sparkles() => new()
    {
        Sprite = Resource.GetSprite("Fx_Sparkle"),
        Rate = 36,
        MaxCount = 160,
        Area = new Vector3(WheelSize * 0.9f, WheelSize * 0.9f, 0),
        Life = (0.5f, 1.1f),
        Speed = (140, 320),
        Gravity = new Vector3(0, -420, 0),
        Drag = 0.6f,
        Rotation = (0, 360),
        Spin = (-200, 200),
        Size = (22, 44),
        Colors = [Palette.Gold, Palette.Pink, ParkPalette.Ribbon, ParkPalette.Trim, Palette.White],
    };
}
