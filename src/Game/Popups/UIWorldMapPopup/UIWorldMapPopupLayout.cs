namespace Sugarloft.Game;

/// <summary>The world map as it looks: a tall sky over a winding path of numbered stops, in a window that scrolls.</summary>
internal static class UIWorldMapPopupLayout
{
    private const float WindowHeight = 1180;
    private const float StopSize = 116;
    private const float Rise = 170;
    private const float Swing = 200;
    private const float Foot = 150;

    [Template(UIWorldMapPopupParam.PopupPath + UIWorldMapPopupParam.PopupName)]
    private static SceneObject Build()
    {
        var view = new UIWorldMapPopupView();
        var stops = Math.Max(1, Table.Area.GetList(ModeType.Scenario).Count);
        var height = Foot + ((stops - 1) * Rise) + 280;
        var frame = new UIWorldMapFrame { wayPoints = new UIWorldMapWayPoint[stops] };
        view.worldMapFrame = frame;
        var areas = Kit.Layer("Areas");
        for (var i = 0; i < stops; i++)
            areas.Holding(Stop(i, out frame.wayPoints[i]));

        var cheer = Cheer(view).Bind(out view.goCheer);
        var marker = Marker().Bind(out frame.offsetAreaIndicator);
        var map = Kit.Node("WorldMap", Kit.Sky(), Scenery(stops), areas, cheer, marker).Sized(height: height).Pinned(Align.Top).With(frame);
        frame.offset = map.Get<CanvasRect>();
        frame.offsetAreas = areas;
        map.Get<CanvasRect>()!.SetAnchors(Align.TopLeft, Align.TopRight);

        var window = Kit.Node("MapWindow").Sized(height: WindowHeight)
            .With(new Box { Color = Palette.Well, Radius = 36, OutlineWidth = 5, OutlineColor = Palette.Ink, BlocksPointer = false });
        view.scrollRect = window.Add(new ScrollView());
        map.SetParent(view.scrollRect.Content.SceneObject);
        view.scrollRect.Content.SizeDelta = new Vector2(0, height);

        var root = Kit.Popup(view, Kit.Title(TableKeys.LOC_Popup_WorldMap_Title).Named("MapTitle"),
            Kit.CloseButton(view.OnCloseClick).Bind(out view.goExitButton),
            Kit.Note(TableKeys.LOC_Popup_WorldMap_Desc).Aligned(Align.Center),
            window);
        view.goTitlePanel = root.Subtree(includeInactive: true).First(each => each.Name == "MapTitle").Parent;
        return root;
    }

    /// <summary>
    /// What the path climbs through: trees on the ground, then clouds and now and then a balloon, each across the map from
    /// where the path runs at its height, so none of them sits under a stop.
    /// </summary>
    private static SceneObject Scenery(int stops)
    {
        var scenery = Kit.Layer("Scenery").Untouchable();
        (float X, float Y, float Size, bool Blossom)[] trees =
        [
            (-240, 24, 150, true), (-130, 8, 104, false), (-262, 300, 96, false), (250, 14, 132, false), (170, 0, 92, true),
        ];
        foreach (var (x, y, size, blossom) in trees)
            scenery.Holding(Kit.Tree(size, blossom).Pinned(Align.Bottom, x, y));

        for (var i = 2; i < stops; i += 2)
        {
            var y = Foot + ((i + 0.5f) * Rise);
            var side = MathF.Sin((i + 0.5f) * 0.8f) > 0 ? -1 : 1;
            var width = i % 4 == 0 ? 200 : 150;
            var cloud = Kit.Cloud(width).Moving(new Idle { Bob = 6, Seconds = 2.6f + (i % 3 * 0.4f) });
            scenery.Holding(cloud.CenteredOn(Align.Bottom, side * (220 + (i % 3 * 14)), y));
            if (i % 6 == 4)
            {
                var balloon = Kit.Icon("Icon_Area_Balloon", 116).Moving(new Idle { Bob = 14, Sway = 4, Seconds = 3.1f });
                scenery.Holding(balloon.CenteredOn(Align.Bottom, side * 120, y + Rise * 0.55f));
            }
        }

        return scenery;
    }

    /// <summary>The stop of area i + 1, on a path that swings from side to side as it climbs.</summary>
    private static SceneObject Stop(int i, out UIWorldMapWayPoint point)
    {
        var stop = new UIWorldMapWayPoint();
        point = stop;
        var line = Kit.Node("Path").Sized(0, 20).Pinned(Align.Center)
            .With(new Box { Color = Palette.White, Radius = 10, OutlineWidth = 4, OutlineColor = Palette.Ink, BlocksPointer = false });
        line.Get<CanvasRect>()!.Pivot = Align.Left;
        stop.offsetLine = line.Get<CanvasRect>();
        return Kit.Node($"Stop{i + 1}",
                line,
                Disc(Palette.Disabled, Kit.Icon("Icon_Lock", 48).CenteredOn(Align.TopRight, -8, -8)).Named("Ahead").Bind(out stop.goPointDisable),
                Disc(Palette.Pink).Named("Reached").Bind(out stop.goPointEnable),
                Disc(Palette.Gold, Kit.Icon("Icon_Check", 52).CenteredOn(Align.TopRight, -8, -8)).Named("Passed").Bind(out stop.goSold),
                Kit.Caption().OnOneLine().Aligned(Align.Center).Filling().Named("Number").Bind(out stop.textNumber))
            .Sized(StopSize, StopSize).CenteredOn(Align.Bottom, Swing * MathF.Sin(i * 0.8f), Foot + (i * Rise))
            .With(stop);
    }

    private static SceneObject Disc(Color color, SceneObject? mark = null) => Kit.Layer("Disc", mark)
        .With(new Plate { Color = color, Radius = StopSize / 2, OutlineWidth = 6, Lip = 8, Gloss = 12, BlocksPointer = false });

    /// <summary>
    /// The player's cat, bobbing beside its stop, with a tag over its head that says so: the stop's number and the next
    /// stop up the path stay in sight. The map puts it on the side away from the way on.
    /// </summary>
    private static SceneObject Marker() => Kit.Node("Marker",
            Kit.Node("Lift",
                    Kit.Node("Badge", Kit.Icon(Portrait(0), 120).CenteredOn(Align.Center, y: 4))
                        .Sized(136, 136).CenteredOn(Align.Center)
                        .With(new Box { Color = Palette.White, Radius = 68, OutlineWidth = 6, OutlineColor = Palette.Ink, BlocksPointer = false }),
                    Kit.Pill(Palette.Pink, Kit.SmallCaption(TableKeys.LOC_Popup_WorldMap_Here).OnOneLine()).CenteredOn(Align.Top, y: 14))
                .Sized(150, 170).Moving(new Idle { Bob = 10, Seconds = 1.3f }).CenteredOn(Align.Bottom, UIWorldMapFrame.MarkerAside, 70))
        .Sized(StopSize, StopSize).CenteredOn(Align.Bottom).Untouchable();

    /// <summary>Light and two more of the crew, jumping for joy at the new stop; the player's cat takes the place of one.</summary>
    private static SceneObject Cheer(UIWorldMapPopupView view) => Kit.Node("Cheer",
            Kit.Rays(420, Palette.Gold.WithAlpha(0.7f)),
            Kit.Icon("Fx_Sparkle", 70).Moving(new Idle { Pulse = 0.3f, Seconds = 0.7f }).CenteredOn(Align.Center, -120, 90),
            Kit.Icon("Fx_Sparkle", 56).Moving(new Idle { Pulse = 0.3f, Seconds = 0.9f }).CenteredOn(Align.Center, 130, 70),
            Kit.Icon(Portrait(1), 110).Moving(new Idle { Bob = 26, Seconds = 0.5f }).CenteredOn(Align.Center, -125, -40)
                .Bind(out view.goCheerCats[0]),
            Kit.Icon(Portrait(2), 110).Moving(new Idle { Bob = 26, Seconds = 0.55f }).CenteredOn(Align.Center, 125, -40)
                .Bind(out view.goCheerCats[1]))
        .Sized(StopSize, StopSize).CenteredOn(Align.Bottom).Untouchable().Hidden();

    private static string? Portrait(int crew) =>
        CatCast.All.Where(look => look.Crew > 0).Skip(crew).FirstOrDefault() is { } look ? $"PortraitSmall_{look.Name}" : null;
}
