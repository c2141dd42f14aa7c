namespace Sugarloft.Game;

/// <summary>A visitor of the area that stands at its own spot, such as the heart exchange; a tap runs its callback.</summary>
public class UnitNPC : GameUnit
{
    public Action? touchCallback;
}
