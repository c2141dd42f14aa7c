namespace Sugarloft.Game;

/// <summary>A widget the tutorial's hand may point at; the key tells several of one name apart.</summary>
public interface ITutorialTargetObject
{
    string? TutorialTargetKey { get; }
}
