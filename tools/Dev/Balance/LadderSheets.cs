/*
 * Computes the sheets whose rows depend only on a level, step or index and on the constants in
 * Curves, without reading the content book. Build yields them one by one, with a row method for
 * cards, research and events. Most row keys end in a running number, so changing a count or an
 * order changes which row a key means.
 */
using System.Globalization;

namespace Sugarloft.Dev;

/// <summary>The rows that simply climb a curve: card levels, research, the level pass and the event calendar.</summary>
public static class LadderSheets
{
    private const int TopCardLevel = 15;

    // The game doesn't test for the top level before an upgrade, so that level's price is out of anyone's reach.
    private const int Unpayable = 9_999_999;

    public static IEnumerable<GeneratedSheet> Build()
    {
        // The level pass has one step per tower area, and both of its sheets run over these steps
        // so that each step's reward key has a bundle.
        var steps = Enumerable.Range(1, Curves.Tower.AreaCount);
        yield return new("CardLevel", Curves.CardGrades.SelectMany(CardRows));
        yield return new("Lab", [.. LabRows(Curves.Tower, Curves.TowerLab), .. LabRows(Curves.Park, Curves.ParkLab)]);
        yield return new("LevelPass", steps.Select(step => new object[] { $"LevelPass_{step}", step, $"RB_LevelPass_{step}" }));
        yield return new("RewardBundle/6-LevelPass", steps.Select(step =>
            AreaSheets.BundleRow($"RB_LevelPass_{step}", [new("Reward_Gem", Tidy.Rung(Curves.LevelPassGems[step]))])));
        yield return new("EventDate", Enumerable.Range(1, Curves.Events.Count).Select(EventRow));
    }

    private static IEnumerable<object[]> CardRows(CardGrade grade) => Enumerable.Range(0, TopCardLevel + 1).Select(level =>
    {
        // A row holds the price of leaving its level: level 0 asks for one copy and no fish, and
        // level 4 of a Rare card for 12 × 0.6 = 7.2 copies before Tidy.Whole.
        var (copies, fish) = level switch
        {
            0 => (1, 0),
            TopCardLevel => (Unpayable, Unpayable),
            // The copy that unlocks a card still counts, so a first upgrade always asks for a second one.
            _ => (Math.Max(2, Tidy.Whole(Curves.CardCopies[level] * grade.Copies)),
                Tidy.Rung(Curves.CardFish[level] * grade.Fish)),
        };
        var rate = level == 0 ? 0 : Tidy.TwoDigits(Curves.CardRate[level] * grade.Rate);
        return new object[] { $"CardLevel_{grade.Grade}_{level}", grade.Grade, level, copies, fish, rate };
    });

    private static IEnumerable<object[]> LabRows(ModeCurves mode, LabCurves lab)
    {
        var levels = Enumerable.Range(1, lab.Levels);
        LabTargetType[] targets = [LabTargetType.Business, LabTargetType.Depository, LabTargetType.Transport];
        // The effect is the outer loop, so the three targets of an effect are neighbours. A line's
        // position numbers both its key and its LOC_Lab text, where the park continues after the
        // tower's last number.
        var lines = Enum.GetValues<LabEffectType>().SelectMany(effect => targets.Select(target => (effect, target))).ToArray();
        return lines.Select((line, i) =>
        {
            var (step, icon) = line.effect == LabEffectType.IncomeRate ? (lab.IncomeStep, "Income") : (lab.DiscountStep, "Cost");
            // The three lists run in parallel, with level 1 first. Rounding the effect removes
            // floating-point residue, so 3 × 0.15 is written as 0.45.
            return new object[]
            {
                $"Lab_{mode.ModeType}_{i + 1}", mode.ModeType, line.target, line.effect, mode.Key("Currency", "Heart"),
                levels.Select(level => Tidy.Whole(lab.Hearts[level])),
                levels.Select(level => Tidy.Whole(Tidy.Rung(lab.Minutes[level]))),
                levels.Select(level => Math.Round(level * step, 2)),
                $"Icon_Lab_{line.target}_{icon}", $"LOC_Lab_{i + 1 + (mode.IsEvent ? lines.Length : 0)}",
            };
        });
    }

    private static object[] EventRow(int index)
    {
        // Index 1 is the first day itself. With 7 days and 4 rest hours, an event closes at
        // midnight seven days on, and the next opens four hours later.
        var day = Curves.Events.FirstDay.AddDays((index - 1) * Curves.Events.Days);
        return
        [
            $"EventDate_{index}", index, Curves.Park.ModeKey, "Pass_1", "Rank_1",
            DateCell(day.AddHours(Curves.Events.RestHours)), DateCell(day.AddDays(Curves.Events.Days)),
        ];
    }

    /// <summary>
    /// The invariant culture keeps separators and calendar the same on every machine; otherwise the
    /// text could differ from the stored file.
    /// </summary>
    private static string DateCell(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
