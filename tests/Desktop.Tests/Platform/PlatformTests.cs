/*
 * Checks three small platform helpers, each by itself: the log file's size limit, the reading of
 * locale names and the choice of edge smoothing from frame times.
 */
namespace Sugarloft.Desktop.Tests;

public class PlatformTests
{
    [Fact]
    public void The_log_keeps_the_newest_lines_within_its_size_and_a_repeating_error_once()
    {
        using var folder = new TempFolder();
        var log = new LogFile(folder.Path, largestBytes: 1000);
        // 200 different lines overfill the log, then 200 equal errors follow, which must add a
        // single line.
        for (var i = 0; i < 400; i++)
        {
            log.Write(i < 200 ? new LogEntry(LogLevel.Info, $"line {i}") : new LogEntry(LogLevel.Error, "again"));
        }

        // The older file is read first so that the joined text runs in the order of writing.
        var text = File.ReadAllText(folder[LogFile.OlderName]) + File.ReadAllText(folder[LogFile.Name]);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.InRange(text.Length, 900, 2000);
        Assert.Matches("line 199\n[^\n]*again\n$", text);
    }

    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("de_DE@euro", "de-DE")]
    [InlineData("C.UTF-8", "en")]
    [InlineData(null, "en")]
    public void A_locale_becomes_a_language_tag(string? locale, string tag) => Assert.Equal(tag, SystemLocale.FromLocale(locale));

    [Theory]
    [InlineData(10, EdgeSmoothing.Multisampled)]
    [InlineData(1, EdgeSmoothing.Filtered)]
    public void Multisampling_survives_hitches_but_not_steady_slowness(int slowEvery, EdgeSmoothing expected)
    {
        var governor = new SmoothingGovernor();
        for (var frame = 0; frame < 600; frame++)
        {
            // With 10, one frame in ten takes 50 ms and the rest 8 ms; with 1, all 600 are slow.
            governor.Note(frame % slowEvery == 0 ? 0.05 : 0.008);
        }

        // One quick frame at the end must not bring multisampling back.
        governor.Note(0.008);
        Assert.Equal(expected, governor.Smoothing);
    }
}
