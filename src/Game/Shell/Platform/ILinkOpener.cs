namespace Sugarloft.Game;

/// <summary>Opens an address outside the game: a web page, a mail or another app's link.</summary>
public interface ILinkOpener
{
    /// <summary>False when nothing could open it; an empty address opens nothing.</summary>
    bool Open(string? url);
}
