namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserArea"/>.</summary>
public class UserAreaScenario : UserArea;
