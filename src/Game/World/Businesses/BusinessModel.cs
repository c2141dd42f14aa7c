namespace Sugarloft.Game;

/// <summary>A floor's record while it lives, and the name of its current work-cycle state for inspection.</summary>
public class BusinessModel : GameActorModel
{
    public BusinessData? businessData;
    public string debugState = string.Empty;

    public override IData? ActorData => businessData;

    public override AbilityData? Ability => null;

    public override StatusData? Status => null;

    public override int MyLayer => 0;

    public override void OnEnter(IData? actorData) => businessData = actorData as BusinessData;
}

/// <summary>The work-cycle triggers of a floor's animator.</summary>
public static class BusinessAnimationName
{
    public const string Idle = "Idle";
    public const string Work = "Work";
}
