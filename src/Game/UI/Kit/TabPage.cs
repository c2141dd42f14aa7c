namespace Sugarloft.Game;

/// <summary>
/// The page of a menu tab, made the first time on the mode's screen: over the area's own buttons, which stay awake on
/// every tab, and under the top bar and the menu bar.
/// </summary>
public static class TabPage
{
    public static T? Get<T>(string templateName) where T : class
    {
        var screen = UIManager.IsValid ? UIManager.Instance.GetRootMode()?.UICanvasRoot.Children.FirstOrDefault(child => child.Name == "Mode") : null;
        if (screen is null)
            return null;

        if (screen.GetInChildren<T>(includeInactive: true) is { } made)
            return made;

        var page = Templates.Instantiate(templateName, screen);
        page?.SiblingIndex = screen.Children.ToList().FindIndex(child => child.Name == "Area") + 1;
        return page?.Get<T>();
    }
}
