namespace Sugarloft.Game.Tests.Popups;

/// <summary>Keeps the addresses that the game asks to open, and opens none.</summary>
internal sealed class OpenedLinks : ILinkOpener
{
    public List<string?> Opened { get; } = [];

    public static OpenedLinks Catch()
    {
        var links = new OpenedLinks();
        Services.Set<ILinkOpener>(links);
        return links;
    }

    public bool Open(string? url)
    {
        Opened.Add(url);
        return true;
    }
}
