using static Sugarloft.Game.Dye;

namespace Sugarloft.Game;

/// <summary>A floor of the park: a ride or stall standing on the park's deck rather than in a shop of the tower.</summary>
public abstract class ParkRide : FloorDesign
{
    protected override void BuildRoom(MeshBuilder pen, bool coarse) => ParkDeck.Build(pen, Colors);

    /// <summary>A ticket box about 0.3 across, in the ride's colour, with the ride's mark on a round label.</summary>
    protected static void TicketBox(MeshBuilder pen, uint card, uint band, Action<MeshBuilder> mark)
    {
        FloorKit.Carton(pen, card, band, mark);
        pen.At(0.1f, 0.3f, 0).Turn(y: 18).Paint(Pink).Outline(0.5f).Block(0.12f, 0.02f, 0.07f);
    }
}
