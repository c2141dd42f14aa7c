/*
 * Draws a list of commands as one frame, into the window or into a picture read back to memory,
 * both through the private Draw. That lays down the world or a plain background, works through the
 * remaining commands in order and ends with the backdrop. Boxes, sprites and text queue in one
 * QuadBatch, which is flushed before a stage layer to keep that order.
 */
namespace Sugarloft.Desktop;

/// <summary>Turns draw lists into pixels, in the open window or off screen.</summary>
public sealed class Renderer : IDisposable
{
    private const int TidyEveryFrames = 60;

    private readonly StageRenderer stages;
    private readonly QuadBatch batch;
    private readonly Atlas atlas;
    private readonly BoxDrawer boxes;
    private readonly SpriteDrawer sprites;
    private readonly TextDrawer texts;
    private readonly DrawList backdrop = new();
    private PixelRect lastWindow;

    /// <param name="log">Hears of sprites that can't be drawn.</param>
    /// <param name="pictures">Where the pictures painted at earlier starts are kept, if anywhere.</param>
    public Renderer(Action<LogEntry> log, PictureCache? pictures = null)
    {
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        stages = new StageRenderer(Stats, log, pictures);
        batch = new QuadBatch(Stats);
        // The atlas flushes the batch before it empties, since queued quads still hold texture
        // coordinates into the old contents.
        atlas = new Atlas(Stats, batch.Flush);
        boxes = new BoxDrawer(batch, atlas);
        sprites = new SpriteDrawer(batch, atlas, stages.Painter, boxes);
        texts = new TextDrawer(batch, atlas, Stats);
    }

    public RenderStats Stats { get; } = new();

    public EdgeSmoothing Smoothing { get; set; }

    /// <summary>Draws into the window: the portrait view in the middle, and the backdrop in what is left.</summary>
    /// <param name="seconds">The clock that moves the shine on surfaces.</param>
    public void Draw(DrawList list, int width, int height, double seconds) =>
        Draw(list, 0, new PixelRect(0, 0, width, height), seconds);

    /// <summary>The picture that a window of this size would show.</summary>
    public Raster Capture(DrawList list, int width, int height, double seconds = 0)
    {
        using var target = new RenderTarget(width, height, multisampled: false);
        // Counts as a frame like any other, and a size unlike the window's makes the next window
        // draw refill the backdrop too.
        Draw(list, target.Id, new PixelRect(0, 0, width, height), seconds);
        return target.Read();
    }

    public void Dispose()
    {
        stages.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }

    private void Draw(DrawList list, uint framebuffer, PixelRect window, double seconds)
    {
        Stats.BeginFrame();
        if (Stats.Frame % TidyEveryFrames == 0)
        {
            stages.FreeUnused();
        }

        var view = PixelRect.PortraitIn(window.Width, window.Height);
        // lastWindow starts out empty, so the first draw of any real size comes through here as
        // well.
        if (window != lastWindow)
        {
            lastWindow = window;
            stages.FreeTargets();
            Backdrop.Fill(backdrop, window, view);
        }

        stages.Toon.Seconds = seconds;
        var first = 0;
        // Only an opaque, ungreyed stage that opens the list and fills the display skips the clear
        // below. DrawWorld returns the last index it dealt with, hence the + 1.
        if (list.Commands is [{ Kind: DrawKind.Stage } world, ..] && world.Clip == Display.Area
            && list.Stages[0] is { Alpha: 1, Grey: false })
        {
            first = stages.DrawWorld(list, framebuffer, view, Smoothing) + 1;
        }
        else
        {
            GpuState.Target(framebuffer, window);
            GpuState.Clear(list.Background.WithAlpha(1));
        }

        // With a view half of Display.Size, a clip edge at 200 becomes 100 pixels. The backdrop
        // was filled in window pixels, so its scale is one.
        DrawCommands(list, first, framebuffer, view, view.Size / Display.Size);
        DrawCommands(backdrop, 0, framebuffer, window, Vector2.One);
    }

    private void DrawCommands(DrawList list, int first, uint framebuffer, PixelRect view, Vector2 toPixels)
    {
        batch.Begin(framebuffer, view);
        // Read before the loop overwrites it, so that no command inherits the clip of the one
        // before.
        var whole = batch.Clip;
        for (var i = first; i < list.Commands.Length; i++)
        {
            var command = list.Commands[i];
            var clip = Rect.Between(command.Clip.Min * toPixels, command.Clip.Max * toPixels);
            batch.Clip = PixelRect.Nearest(clip.Intersect(whole)).Area;
            switch (command.Kind)
            {
                case var _ when batch.Clip.IsEmpty:
                    break;
                case DrawKind.Stage:
                    // Quads queued so far belong beneath the layer. DrawLayer returns the index
                    // from which the loop goes on.
                    batch.Flush();
                    i = stages.DrawLayer(list, i, framebuffer, view, batch.Clip, Smoothing);
                    break;
                case DrawKind.Box:
                    boxes.Draw(list.Boxes[command.Index], toPixels);
                    break;
                case DrawKind.Sprite:
                    sprites.Draw(list.Sprites[command.Index], toPixels);
                    break;
                case DrawKind.Text:
                    var text = list.Texts[command.Index];
                    texts.Draw(text, list.Glyphs.Slice(text.FirstGlyph, text.GlyphCount), toPixels);
                    break;
            }
        }

        // Nothing may stay queued when the next Begin sets another view.
        batch.Flush();
    }
}
