namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserLab"/>.</summary>
public class UserLabScenario : UserLab;
