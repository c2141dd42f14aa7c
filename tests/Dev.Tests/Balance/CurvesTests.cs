/*
 * Holds the computed sheets in the repository to what the curves give now, and pins how Tidy.Big
 * rounds and writes a price.
 */
namespace Sugarloft.Dev.Tests;

public sealed class CurvesTests
{
    [Fact]
    public void The_computed_sheets_are_what_the_curves_give()
    {
        using var run = new HeadlessRun();

        var stale = CurvesCommand.Stale(Repository.Root).Select(file => Path.GetFileName(file.Path)).ToList();

        Assert.True(stale.Count == 0, $"Run ./dev curves. Stale: {string.Join(", ", stale)}");
    }

    /// <summary>
    /// Each letter is a further thousandfold: 996 rounds to 1000, hence 1a, and 1,540,000 to 1.5b.
    /// Below one, 0.2 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.2, "1")]
    [InlineData(994, "990")]
    [InlineData(996, "1a")]
    [InlineData(1_540_000, "1.5b")]
    [InlineData(1e15, "1e")]
    public void A_computed_price_is_written_with_two_digits_and_a_unit(double value, string cell)
    {
        using var run = new HeadlessRun();

        Assert.Equal(cell, Tidy.Big(value));
    }
}
