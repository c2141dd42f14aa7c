namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserMode"/>.</summary>
public class UserModeScenario : UserMode;
