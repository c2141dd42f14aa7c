/*
 * Checks the areas of each mode in sheet order, passing each one to `CheckTower` for its floors,
 * then checks the areas that have no mode. A row's position carries meaning throughout: it gives
 * the expected area index and the kind of floor. Results are yielded lazily, with null for each
 * test that passed.
 */
namespace Sugarloft.Dev;

/// <summary>An area's rows make a tower that works, and a mode's areas follow one another.</summary>
public sealed class AreaLayoutRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book)
    {
        foreach (var mode in book["Mode"])
        {
            foreach (var (i, area) in book.Where("Area", "modeGroupKey", mode.Key).Index())
            {
                // Positions count from 0 within the mode and `areaIndex` from 1, so the mode's
                // third area must hold 3.
                yield return area.Need(area.Number("areaIndex") == i + 1, "areaIndex", $"must be {i + 1}");
                yield return area.Need(area["modeType"] == mode["modeType"], "modeType", $"must be that of {mode.Key}");
                foreach (var problem in CheckTower(book, area))
                {
                    yield return problem;
                }
            }
        }

        // The game moves on while another area of the mode's type follows, whether or not it can be played, and shows
        // the next row's rate as the gain of moving on.
        var areas = book["Area"].ToArray();
        // Stays -1 when no area has a mode, and then the order test below passes for all of them.
        var lastPlayed = Array.FindLastIndex(areas, area => area["modeGroupKey"] != "");
        // Numbered before filtering, so that i is the place in the whole sheet and can be compared
        // with `lastPlayed`.
        foreach (var (i, area) in areas.Index().Where(pair => pair.Item["modeGroupKey"] == ""))
        {
            yield return area.Need(book["Mode"].All(mode => mode["modeType"] != area["modeType"]), "modeType",
                "an area without a mode must not have the type of one");
            yield return area.Need(i > lastPlayed, "modeGroupKey", "an area without a mode must come after those with one");
            foreach (var row in book.Where("BusinessLevel", "areaGroupKey", area.Key)
                .Concat(book.Where("QuestLevel", "areaGroupKey", area.Key)))
            {
                // The condition is false on purpose: finding such a row is already the problem.
                yield return row.Need(false, "areaGroupKey", $"{area.Key} has no mode and is never played");
            }
        }
    }

    private static IEnumerable<Problem?> CheckTower(ContentBook book, ContentRow area)
    {
        // The first rows must be these, in this order; the ones after them are producing floors.
        BusinessType[] ground = area.IsScenario
            ? [BusinessType.Transport, BusinessType.Depository]
            : [BusinessType.Transport, BusinessType.EventStore, BusinessType.Depository];
        var rows = book.Where("BusinessLevel", "areaGroupKey", area.Key).ToArray();
        yield return area.Need(rows.Length > ground.Length, FieldInfo.KeyName, "has no producing floor");

        // Shared by all rows of the area, so a unit repeated on a later floor is caught.
        var units = new HashSet<string>();
        foreach (var (i, row) in rows.Index())
        {
            var type = i < ground.Length ? ground[i] : BusinessType.Business;
            var business = book.Find("Business", row["bussinessKey"]);
            var unlock = row.Choice<BusinessUnlockType>("unlockType");
            var isFixture = type is BusinessType.Depository or BusinessType.EventStore;
            // Keys without a card are dropped here, which moves the later cards forward and can
            // fail the order test below.
            var cards = row.List("cardKeyList").Select(key => book.Find("Card", key)).OfType<ContentRow>().ToArray();

            // A missing business gives null, which equals no type, so it is reported here as well.
            yield return row.Need(business?.Choice<BusinessType>("businessType") == type, "bussinessKey", $"must be a {type}");
            yield return row.Need(!isFixture || unlock == BusinessUnlockType.Open, "unlockType", "must be Open");
            // The first producing floor sits at i == ground.Length. With three ground rows, rows 0
            // to 3 must not be Buy and row 4 may be.
            yield return row.Need(i > ground.Length || unlock != BusinessUnlockType.Buy, "unlockType",
                "an area must be able to start without money");
            yield return row.Need(type is BusinessType.Transport or BusinessType.Depository || row.Number("coolTimeSecond") > 0,
                "coolTimeSecond", "must be above 0");
            yield return row.Need(cards is [_, var worker, ..] && worker.Key == business?["defaultCardKey"], "cardKeyList",
                "must list the manager, then the business's default card");
            // `Add` returns false for a unit already in the set.
            yield return row.Need(cards.All(card => card["businessKey"] == row["bussinessKey"] && units.Add(card["unitKey"])),
                "cardKeyList", "must list cards of this business, with no unit twice in an area");
        }
    }
}
