namespace Sugarloft.Game;

/// <summary>A pair of looks: one for a selected element, one for the rest.</summary>
public record struct SelectValue<T>(T Unselect, T Select)
{
    public readonly T GetValue(bool isSelect) => isSelect ? Select : Unselect;
}
