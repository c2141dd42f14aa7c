namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserQuest"/>.</summary>
public class UserQuestScenario : UserQuest;
