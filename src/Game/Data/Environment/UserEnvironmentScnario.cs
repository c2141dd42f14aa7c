namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserEnvironment"/>.</summary>
public class UserEnvironmentScnario : UserEnvironment;
