/*
 * Lays out the layer that holds the heart bubbles and the trade button, and the template for a
 * single bubble. Build runs once with the area screen and gives the view an empty bubble layer;
 * Bubble is found through its template path and makes a bubble with a UIHeart of its own.
 */
namespace Sugarloft.Game;

/// <summary>The hearts' layer and the pooled bubble.</summary>
public static class AreaHearts
{
    public static SceneObject Build(UIAreaContentsHeartView view)
    {
        var exchange = new UIHeartExchange();
        var button = Kit.Button(Palette.Pink, exchange.OnPanelClick, Kit.Icon("Icon_Area_Heart", 64), Kit.SmallCaption(TableKeys.LOC_Area_Trade))
            .Named("HeartTrade").Sized(height: 96);
        // A point of 2 by 2 with the button centred on it: pinned bottom left with a central
        // pivot, its anchored position is the canvas point that the button is centred on, as
        // AreaHudView.Place expects.
        var holder = Kit.Node("HeartExchange", button.CenteredOn(Align.Center)).Sized(2, 2).With(exchange).Hidden();
        holder.Pinned(Align.BottomLeft).GetOrAdd<CanvasRect>().Pivot = Align.Center;
        exchange.goButton = button;

        var bubbles = Kit.Layer("Bubbles");
        (view.heartExchange, view.offsetHeart) = (exchange, bubbles);
        // The holder comes after the bubbles, so the trade button is drawn over them.
        return Kit.Layer("Hearts", bubbles, holder);
    }

    [Template(PoolTemplates.ContentsPath + PoolName.UI + "/" + UIHeart.TemplateName)]
    private static SceneObject Bubble()
    {
        var heart = new UIHeart();
        var bubble = Kit.Node(UIHeart.TemplateName,
                Kit.Icon("Icon_Area_Heart", 76).Bind(out heart.imageHeart).Moving(new Idle { Bob = 8, Pulse = 0.05f, Seconds = 1.4f }))
            .Sized(112, 112)
            .With(new Box { Color = Palette.White.WithAlpha(0.9f), Radius = 56, OutlineWidth = 5, OutlineColor = Palette.Ink })
            .Tappable(heart.OnHeartClick).With(heart);
        // The same anchoring as the trade holder, so a canvas point can be used directly as the
        // bubble's centre.
        bubble.Pinned(Align.BottomLeft).GetOrAdd<CanvasRect>().Pivot = Align.Center;
        return bubble;
    }
}
