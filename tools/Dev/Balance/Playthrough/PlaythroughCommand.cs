/*
 * Plays a simulated free player through the tower in fixed sittings and reports each area's
 * figures as a table and, on request, as an SVG plot. Create reads the options and hands them to
 * Play, which alternates sittings with time away until enough areas are done or the days run out,
 * then gathers the results in a Playthrough. Table and Svg only format the figures they are given,
 * so the plot can be redrawn after each sitting while the tables are written once at the end.
 * Times are held in seconds and divided into minutes or days where they are written.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;

namespace Sugarloft.Dev;

/// <summary>./dev playthrough: plays a free player through the tower at four sittings of ten minutes a day and prints each area's figures.</summary>
public static class PlaythroughCommand
{
    public static Command Create(string root)
    {
        var areas = new Option<int>("--areas") { Description = "Stop after this area.", DefaultValueFactory = _ => 35 };
        var days = new Option<int>("--days") { Description = "Give up after this many days.", DefaultValueFactory = _ => 60 };
        var plot = new Option<string?>("--plot") { Description = "Also draw the areas' times into this SVG file." };
        var frame = new Option<double>("--frame") { Description = "Seconds a frame lasts while the player only watches.", DefaultValueFactory = _ => FreePlayer.LongestFrame };
        var trace = new Option<bool>("--trace") { Description = "Print where the player stands after each sitting." };
        var noPark = new Option<bool>("--no-park") { Description = "Stay in the tower while an event runs." };
        var command = new Command("playthrough", "Play a free player through the tower and print how long each area takes.") { areas, days, plot, frame, trace, noPark };
        command.SetAction(result =>
        {
            // Made absolute before play starts, so a relative name belongs to the directory the
            // command began in. Null means no plot.
            var path = result.GetValue(plot) is { } file ? Path.GetFullPath(file) : null;
            // The callback rewrites the whole plot after each sitting, so a run that is stopped
            // early leaves the areas finished so far.
            var run = Play(result.GetValue(areas), result.GetValue(days), Console.Out, result.GetValue(trace) ? Console.Out : null,
                done => { if (path is not null) File.WriteAllText(path, Svg(done)); }, result.GetValue(frame), parks: !result.GetValue(noPark));
            // The units that figures are written in come from the game's tables.
            using (new HeadlessRun())
            {
                Console.Write(Table(run.Areas));
                foreach (var park in run.Parks)
                {
                    // IsFinished is asked first, so a park that is both finished and closed gets
                    // no remark.
                    Console.WriteLine($"\nThe park of {park.EventKey}, entered on day {park.Entered / 86400:0.00}{(park.IsFinished ? "" : park.IsClosed ? ", closed before it was done" : ", not done")}:\n");
                    Console.Write(Table(park.Areas));
                }
            }

            Console.WriteLine($"{run.Mishaps} taps found their target covered; the game logged {run.GameErrors.Count} errors");
            Console.WriteLine(run.Summary);
            // Mishaps and logged errors are only printed; they don't change the exit code.
            return 0;
        });
        return command;
    }

    public const double SittingSeconds = 600;
    public const int SittingsADay = 4;

    /// <summary>Plays until the last area is done or the days run out; areas reached count the last one finished.</summary>
    public static Playthrough Play(int lastArea, int days, TextWriter? log = null, TextWriter? trace = null,
        Action<IReadOnlyList<AreaFigures>>? sofar = null, double frame = FreePlayer.LongestFrame, bool parks = true)
    {
        var free = FreePlayer.Start(log: log, watchFrame: frame, parks: parks);
        free.Trace = trace;
        // Using declarations dispose in reverse order, so the player goes before the server it was
        // playing against.
        using var server = free.Server;
        using var player = free.Player;
        // A sitting and its gap fill an equal share of the day: 86400 / 4 - 600 = 21000 seconds
        // away, and four times 21600 is one day.
        var gap = (86400.0 / SittingsADay) - SittingSeconds;
        var day = 0;
        for (; day < days && free.Areas.Count < lastArea; day++)
        {
            // Both loops test the area count, so reaching the last area in the middle of a day
            // ends the day as well as the run.
            for (var sitting = 0; sitting < SittingsADay && free.Areas.Count < lastArea; sitting++)
            {
                free.Sitting(SittingSeconds, lastArea);
                trace?.WriteLine($"day {day} sitting {sitting}: {free.State()}");
                sofar?.Invoke(free.Areas);
                // No time away follows the final sitting, which would otherwise add up to 21000
                // idle seconds to the days reported.
                if (free.Areas.Count < lastArea)
                    free.Away(gap);
            }
        }

        return new Playthrough([.. free.Areas], player.Clock.Seconds / 86400)
        {
            Mishaps = free.Mishaps,
            GameErrors = free.GameErrors,
            Parks = [.. free.Parks],
        };
    }

    public static string Table(IEnumerable<AreaFigures> areas)
    {
        // The header and the row below must keep the same eight columns in the same order. An area
        // of 90 active seconds shows as 1.5 minutes.
        var text = new StringBuilder("| Area | Active (min) | Calendar (days) | Gold earned | Longest idle (s) | Held back by (% of time) | Cards, lab, booster (×) | Quests undone |\n|---|---|---|---|---|---|---|---|\n");
        foreach (var area in areas)
            text.Append(CultureInfo.InvariantCulture,
                $"| {area.Index} | {area.Active / 60:0.0} | {area.Calendar / 86400:0.00} | {Tidy.Big(area.Earned)} | {area.LongestIdle:0} | {area.Income.HeldBy()} | {area.Income.Cards:0.0}, {area.Income.Lab:0.00}, {area.Income.Booster:0.00} | {string.Join(", ", area.QuestsLeft)} |\n");
        return text.ToString();
    }

    /// <summary>Active minutes per area as bars, the calendar days as a line, on a log scale.</summary>
    public static string Svg(IReadOnlyList<AreaFigures> areas)
    {
        const int Width = 720, Height = 320, Left = 50, Bottom = 280, Top = 20;
        // Room for the whole tower, so that plots of short and long runs compare.
        var step = (Width - Left - 20) / (double)Math.Max(Curves.Tower.AreaCount, areas.Count);
        // The default lets Max run on an empty list, and the floor of 1 keeps the logarithm that Y
        // divides by above zero.
        var most = Math.Max(1, areas.Select(area => area.Active / 60).DefaultIfEmpty(1).Max());
        // SVG's y grows downwards, so taller values are subtracted from Bottom. Adding 1 puts zero
        // minutes on the baseline. With a longest area of 99 minutes, 9 minutes give log 10 / log
        // 100 = 0.5 and y = 150.
        double Y(double minutes) => Bottom - ((Bottom - Top) * Math.Log10(1 + minutes) / Math.Log10(1 + most));
        var svg = new StringBuilder().Append(CultureInfo.InvariantCulture,
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" font-family=\"sans-serif\" font-size=\"11\">\n");
        svg.Append(CultureInfo.InvariantCulture, $"<rect width=\"{Width}\" height=\"{Height}\" fill=\"#fff8ef\"/>\n");
        foreach (var minutes in (double[])[1, 3, 10, 30, 100, 300, 1000])
        {
            // The values ascend, so the first one too large ends the grid: with a longest area of
            // 60 minutes, 100 exceeds 90 and 30 is the last line.
            if (minutes > most * 1.5)
                break;
            svg.Append(CultureInfo.InvariantCulture,
                $"<line x1=\"{Left}\" x2=\"{Width - 20}\" y1=\"{Y(minutes):0.0}\" y2=\"{Y(minutes):0.0}\" stroke=\"#e8d8c8\"/><text x=\"{Left - 6}\" y=\"{Y(minutes) + 4:0.0}\" text-anchor=\"end\">{minutes}</text>\n");
        }

        var calendar = new StringBuilder();
        var days = 0.0;
        for (var i = 0; i < areas.Count; i++)
        {
            var x = Left + (i * step);
            var y = Y(areas[i].Active / 60);
            svg.Append(CultureInfo.InvariantCulture,
                $"<rect x=\"{x + 2:0.0}\" y=\"{y:0.0}\" width=\"{step - 4:0.0}\" height=\"{Bottom - y:0.0}\" fill=\"#e58a6a\"/>\n");
            // Labels go by the area's own index, not its place in the list: 1, 5, 10 and so on.
            if (areas[i].Index % 5 == 0 || areas[i].Index == 1)
                svg.Append(CultureInfo.InvariantCulture, $"<text x=\"{x + (step / 2):0.0}\" y=\"{Bottom + 14}\" text-anchor=\"middle\">{areas[i].Index}</text>\n");
            days += areas[i].Calendar / 86400;
            // Each point is the running total over the whole run's days, above the middle of its
            // bar, so the line ends at Top. The floor of 1 day avoids dividing by zero; a run of
            // half a day ends halfway up, at 150.
            calendar.Append(CultureInfo.InvariantCulture, $"{x + (step / 2):0.0},{Bottom - ((Bottom - Top) * days / Math.Max(1, areas.Sum(a => a.Calendar) / 86400)):0.0} ");
        }

        svg.Append(CultureInfo.InvariantCulture, $"<polyline points=\"{calendar}\" fill=\"none\" stroke=\"#6a5acd\" stroke-width=\"2\"/>\n");
        svg.Append(CultureInfo.InvariantCulture,
            $"<text x=\"{Left}\" y=\"12\">active minutes per area (bars, log scale); days since the start (line, {areas.Sum(a => a.Calendar) / 86400:0.0} at the top)</text>\n");
        svg.Append(CultureInfo.InvariantCulture, $"<text x=\"{Width / 2}\" y=\"{Height - 4}\" text-anchor=\"middle\">area</text>\n</svg>\n");
        return svg.ToString();
    }
}

/// <summary>What a playthrough reached.</summary>
public sealed record Playthrough(List<AreaFigures> Areas, double Days)
{
    public int Mishaps { get; init; }

    /// <summary>
    /// Play passes on the player's own list here, while the areas and parks are copied into new
    /// ones.
    /// </summary>
    public List<string> GameErrors { get; init; } = [];

    public List<ParkFigures> Parks { get; init; } = [];

    /// <summary>The event areas count those cleared in the park that got furthest.</summary>
    public string Summary => string.Create(CultureInfo.InvariantCulture,
        $"areas {Areas.Count} days {Days:0.0} event_areas {Parks.Select(park => park.Areas.Count).DefaultIfEmpty(0).Max()}");
}
