namespace Sugarloft.Game;

/// <summary>
/// Tells whether the area screen is showing, for the sounds that belong to it. The area tab's UI state names itself here
/// when the game registers; until then no area is shown.
/// </summary>
public static class AreaScreen
{
    private static readonly RunLocal<Type?> state = new();

    public static void Register<T>()
        where T : FiniteState<UIStateManager> => state.Value = typeof(T);

    /// <summary>Whether that state is the UI's main state or one of its sub-states.</summary>
    public static bool IsShown => state.Value is { } type && UIStateManager.IsValid && UIStateManager.Instance.IsState(type);
}
