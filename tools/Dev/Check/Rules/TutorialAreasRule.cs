namespace Sugarloft.Dev;

/// <summary>The tutorials name businesses and cats, and lock all work while they wait for a purchase.</summary>
public sealed class TutorialAreasRule : IContentRule
{
    private const string Pudding = "Business_Caramelpudding";

    private static readonly string[] Taught = ["Business_Transport", "Business_Depository", Pudding];

    public IEnumerable<Problem?> Check(ContentBook book)
    {
        foreach (var (key, unit) in new[] { (Pudding, "Unit_6_0"), ("Business_Event_1_EventStore", "Unit_100_0") })
        {
            var business = book.Row("Business", key);
            yield return business.Need(book.Find("Card", business["defaultCardKey"])?["unitKey"] == unit, "defaultCardKey",
                $"the tutorial looks for {unit}");
        }

        for (var number = 1; number <= 3; number++)
        {
            var area = book.Row("Area", $"Area_Scenario_1_{number}");
            var rows = book.Where("BusinessLevel", "areaGroupKey", area.Key).Take(Taught.Length).ToArray();
            var holdsThem = rows.Select(row => row["bussinessKey"]).SequenceEqual(Taught);
            yield return area.Need(holdsThem, FieldInfo.KeyName, $"must begin with {string.Join(", ", Taught)}");
            if (number == 2 && holdsThem)
            {
                yield return CheckPurse(area, rows[0], rows[1], rows[2]);
            }
        }
    }

    // One delivery pays for a level; a second, twice as large, for a manager and a level of each carrier.
    private static Problem? CheckPurse(ContentRow area, ContentRow truck, ContentRow elevator, ContentRow pudding)
    {
        var rate = new BigNum(area.Number("incomeBonusRate"));
        var made = pudding.Big("incomeDefault") * rate;
        var carried = BigNum.Min(truck.Big("incomeDefault"), elevator.Big("incomeDefault")) * rate;

        // By now the player owns every manager, which at least doubles all three.
        var first = BigNum.Min(made, carried) * 2;
        var second = BigNum.Min(made * 2, carried) * 2;
        var level = pudding.Big("lvCostDefault");
        var rest = pudding.Big("autoManagerCostDefault") + elevator.Big("lvCostDefault") + truck.Big("lvCostDefault");
        return pudding.Need(level <= first && level + rest <= first + second, "lvCostDefault",
            "two deliveries must pay for what the tutorial buys");
    }
}
