namespace Sugarloft.Game.Tests;

/// <summary>An hour of a managed tower with random level-ups: whatever the shops made is in a stock, on its way or paid.</summary>
public abstract class ConservationTests(string shopIncome, string carryIncome, double smallest) : Tower(shopIncome, carryIncome)
{
    private BigNum Smallest => new(smallest);

    [Fact]
    public void Over_an_hour_all_that_the_shops_made_is_stocked_in_transit_or_paid()
    {
        Build();
        ShowTransportOverlay();
        EmployAll();

        for (var minute = 0; minute < 60; minute++)
        {
            Run.Wait(60, frameSeconds: 0.1);
            var shop = Shops[Rand.Range(0, Shops.Length)];
            Record(shop).AddLevel(Rand.Range(1, 4));
            Floor<Business>(shop).OnRefresh();
            if (minute % 7 == 0)
            {
                Record(Depository).AddLevel(1);
                Record(Transport).AddLevel(1);
            }
        }

        BigNum made = 0;
        BigNum stocked = Stock(Depository);
        foreach (var shop in Shops)
        {
            made += Record(shop).Item.Accumulation.Value;
            stocked += Stock(shop);
        }

        var accounted = stocked + InTransit + Gold;
        Assert.True(made > Smallest, $"Only {made} was made.");
        Assert.True(Gold > made * new BigNum(0.5), $"Only {Gold} of {made} was paid.");
        Assert.True(Close(made, accounted), $"Made {made}, accounted {accounted}.");
    }

    // Amounts of very different sizes lose their last digits when added; conservation holds to that precision.
    private static bool Close(BigNum a, BigNum b)
    {
        var gap = a > b ? a - b : b - a;
        return gap <= a * new BigNum(1e-9) + new BigNum(1);
    }
}

public sealed class SmallAmountConservationTests() : ConservationTests("10", "1000", 1e4);

/// <summary>Units of a thousand: "m" is 1e39, "n" 1e42.</summary>
public sealed class HugeAmountConservationTests() : ConservationTests("1m", "0.1n", 1e40);
