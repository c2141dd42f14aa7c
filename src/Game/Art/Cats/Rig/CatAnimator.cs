namespace Sugarloft.Game;

/// <summary>The animator of a <see cref="CatFigure"/>, through which the clips that all cats share reach this one's bones.</summary>
internal sealed class CatAnimator(CatFigure figure) : Animator
{
    public CatFigure Figure => figure;
}
