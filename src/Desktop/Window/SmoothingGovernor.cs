namespace Sugarloft.Desktop;

/// <summary>
/// Gives up multisampling when a software driver keeps missing its frames with it. A hitch or two doesn't count.
/// </summary>
public sealed class SmoothingGovernor
{
    private const double BudgetSeconds = 0.014;
    private const int Patience = 20;

    private int strain;

    public EdgeSmoothing Smoothing { get; private set; } = EdgeSmoothing.Multisampled;

    public void Note(double drawSeconds)
    {
        strain = Math.Clamp(strain + (drawSeconds > BudgetSeconds ? 1 : -1), 0, Patience);
        Smoothing = strain == Patience ? EdgeSmoothing.Filtered : Smoothing;
    }
}
