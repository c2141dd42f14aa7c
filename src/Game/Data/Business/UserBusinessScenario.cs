namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserBusiness"/>.</summary>
public class UserBusinessScenario : UserBusiness;
