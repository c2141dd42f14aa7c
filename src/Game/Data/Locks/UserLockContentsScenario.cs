namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserLockContents"/>.</summary>
public class UserLockContentsScenario : UserLockContents;
