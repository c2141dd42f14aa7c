namespace Sugarloft.Game;

/// <summary>A phone service as this computer plays it: it answers on a later frame, and fails while told to.</summary>
public abstract class StandIn
{
    /// <summary>While set, requests fail; tests use it to walk the failure paths.</summary>
    public bool Fails { get; set; }

    protected string? Error => Fails ? "The service is switched off." : null;

    protected static void Later(Action answer) => Routines.After(Wait.Frame, answer);
}
