namespace Sugarloft.Game;

/// <summary>
/// Tells whether the area screen is showing, for the sounds that belong to it: the Area tab's UI state is current. A
/// state registered here stands in for that tab.
/// </summary>
public static class AreaScreen
{
    private static readonly RunLocal<Type?> state = new();

    public static void Register<T>()
        where T : FiniteState<UIStateManager> => state.Value = typeof(T);

    /// <summary>Whether that state is the UI's main state or one of its sub-states.</summary>
    public static bool IsShown =>
        UIStateManager.IsValid && UIStateManager.Instance.IsState(state.Value ?? MenuTabs.StateOf(ContentType.AreaTab));
}
