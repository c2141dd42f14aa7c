namespace Sugarloft.Game;

/// <summary>The animator of a <see cref="CatFigure"/>, through which the clips that all cats share reach this one's bones.</summary>
internal sealed class CatAnimator(CatFigure figure) : Animator
{
    public CatFigure Figure => figure;

    // The cat ages and blinks before its clip poses it, as its breath goes with its age.
    protected override void Stepping() => figure.Blink();
}
