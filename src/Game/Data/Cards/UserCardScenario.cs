namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserCard"/>.</summary>
public class UserCardScenario : UserCard;
