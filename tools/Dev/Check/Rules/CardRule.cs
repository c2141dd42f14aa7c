/*
 * Checks the Card and CardLevel sheets in three passes that share nothing but the book. CheckCrews
 * compares employee cards with one another, CheckGrades looks up the fixed card keys that stand
 * for each grade, and CheckLevels tests the ends of each grade's ladder. Check runs all three to
 * the end before it returns.
 */
namespace Sugarloft.Dev;

/// <summary>Cards fill the card tab's rows, every costume has one wearer, and the level ladders have sound ends.</summary>
public sealed class CardRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book) => [.. CheckCrews(book), .. CheckGrades(book), .. CheckLevels(book)];

    private static IEnumerable<Problem?> CheckCrews(ContentBook book)
    {
        var cards = book.Where("Card", "unitType", nameof(UnitType.Employee)).ToArray();
        // IsScenario is part of the group's key, so a tower crew and a park crew may use the same
        // categori without being counted together.
        var rows = cards.ToLookup(card => (card["categori"], card.IsScenario));
        foreach (var card in cards)
        {
            var size = card.IsScenario ? 4 : 3;
            var row = rows[(card["categori"], card.IsScenario)].ToArray();
            yield return card.Need(row.Length == size && row.All(other => other["businessKey"] == card["businessKey"]),
                "categori", $"must be shared by the {size} cards of one business");

            // An event's cards are the tower's costumes.
            var wearers = cards.Count(other => other.IsScenario && other.List("costumeCardKeys").Contains(card.Key));
            // A scenario card must have isCostume off and be in no costume list; an event card
            // must have it on and be listed by one scenario card. Two wearers fail as surely as
            // none.
            yield return card.Need(card.Flag("isCostume") != card.IsScenario && wearers == (card.IsScenario ? 0 : 1), "isCostume",
                "event cards, and only they, are costumes, each of exactly one scenario card");
        }
    }

    // A draw's preview shows these cards in place of the grades.
    private static IEnumerable<Problem?> CheckGrades(ContentBook book) =>
        from grade in Enum.GetValues<CardGradeType>()
        from crew in grade == CardGradeType.Legend ? [1] : new[] { 1, 100 }
        let card = book.Row("Card", $"Card_{crew}_{(int)grade}")
        select card.Need(card.Choice<CardGradeType>("gradeType") == grade, "gradeType", $"must be {grade}");

    private static IEnumerable<Problem?> CheckLevels(ContentBook book)
    {
        var mostGems = book.Row("Currency", "Currency_Gem").Big("currencyCap");
        var cheapestCopy = book.Define("DV_COMMON_EVENT_NORMALCARD_TO_GEM_EXCHANGE_RATE");
        foreach (var ladder in book["CardLevel"].GroupBy(row => row["gradeType"]))
        {
            // Groups keep the order of the sheet, so these are the lowest and highest levels only
            // while the rows count up, which the loop below checks.
            var (bottom, top) = (ladder.First(), ladder.Last());
            foreach (var (level, row) in ladder.Index())
            {
                yield return row.Need(row.Key == $"CardLevel_{ladder.Key}_{level}", FieldInfo.KeyName, "levels count up from 0");
            }

            yield return bottom.Need(bottom.Number("incomeRate") == 0, "incomeRate", "a card that isn't owned must earn nothing");
            yield return bottom.Need(bottom.Number("upgradeCardCost") > 0, "upgradeCardCost", "0 marks unowned cards upgradable");
            // The comparison is strict: if a copy costs 10 gems and the cap is 1000, a cost of 100
            // copies comes to 1000 and fails, while 101 passes.
            yield return top.Need(new BigNum(top.Number("upgradeCardCost") * cheapestCopy) > mostGems, "upgradeCardCost",
                "the top level must cost more copies than gems can buy");
        }
    }
}
