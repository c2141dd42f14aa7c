namespace Sugarloft.Game.Tests.Robustness;

/// <summary>Tests that weigh the whole process's heap, and so run after the others, one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
