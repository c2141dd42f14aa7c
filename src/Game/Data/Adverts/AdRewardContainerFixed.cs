namespace Sugarloft.Game;

/// <summary>The fixed offers: one is always ready.</summary>
public class AdRewardContainerFixed : AdRewardContainer
{
    public override float Probability => 1;
}
