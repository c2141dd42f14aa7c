/*
 * Tests each Gacha row once per card grade. The grade's name in lower case is the stem of its
 * columns, so Legend reads legendProbability, legendFixed and so on; a new grade needs columns
 * named the same way.
 */
namespace Sugarloft.Dev;

/// <summary>A draw gives what its information popup shows.</summary>
public sealed class DrawRule : IContentRule
{
    public IEnumerable<Problem?> Check(ContentBook book)
    {
        foreach (var draw in book["Gacha"])
        {
            var drawsCostumes = draw.Choice<CardType>("cardType") == CardType.Costume;
            foreach (var grade in Enum.GetNames<CardGradeType>())
            {
                var stem = grade.ToLowerInvariant();
                var chance = draw.Number(stem + "Probability");
                var isFixed = draw.Number(stem + "Fixed") > 0;
                // A minimum is a promise only in a bundle: there a Min of 2 demands a chance of 1,
                // while elsewhere any chance from 0 to 1 will do.
                var isSure = isFixed || (draw.Flag("isBundle") && draw.Number(stem + "Min") > 0);
                var givesCards = isFixed || (draw.Number(stem + "KindMin") > 0 && draw.Number(stem + "Min") > 0);
                // Only cards of the kind this draw gives are counted.
                var pool = book.Where("Card", "gradeType", grade).Count(card => card.Flag("isCostume") == drawsCostumes);

                yield return draw.Need(isSure ? chance == 1 : chance is >= 0 and <= 1, stem + "Probability",
                    "must lie in 0..1, and be 1 where the copies are promised");
                yield return draw.Need(chance == 0 || pool > 0, stem + "Probability", "there is no such card to draw");
                yield return draw.Need(chance == 0 || givesCards, stem + "KindMin", "a grade that is drawn must give a card");
            }
        }
    }
}
