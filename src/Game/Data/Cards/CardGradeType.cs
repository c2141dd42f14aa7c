namespace Sugarloft.Game;

/// <summary>How rare a card is. The names are part of the card-level keys.</summary>
public enum CardGradeType
{
    Normal = 0,
    Rare = 1,
    Epic = 2,
    Legend = 3,
}

/// <summary>Whether a draw gives cards or costumes.</summary>
public enum CardType
{
    Card = 0,
    Costume = 1,
}

/// <summary>What a card's character is to its business.</summary>
public enum UnitType
{
    Slave = 0,
    Employee = 1,
    Costume = 2,
}
