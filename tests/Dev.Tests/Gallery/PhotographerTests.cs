/*
 * Asks the photographer for a picture of a headless run on which no page was opened, and expects
 * an exception naming the picture.
 */
namespace Sugarloft.Dev.Tests;

/// <summary>What the gallery refuses to picture.</summary>
public sealed class PhotographerTests
{
    [Fact]
    public void A_page_that_draws_nothing_is_refused_rather_than_saved_black()
    {
        using var run = new HeadlessRun();
        var photographer = new Photographer(null, new GalleryOptions("", "en", "", 810, 1440), "blank");

        var refused = Assert.Throws<InvalidOperationException>(() => photographer.Take(run));

        Assert.Contains("blank", refused.Message, StringComparison.Ordinal);
    }
}
