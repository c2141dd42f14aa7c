namespace Sugarloft.Game.Tests.UI.Area;

/// <summary>A floor's overlay that hears everything and shows nothing, where the real one does not exist yet.</summary>
internal sealed class QuietOverlay(string key) : IBusiness
{
    public string Key => key;

    public void Send(EventMessage msg, bool autoRemove)
    {
        if (autoRemove)
            msg.Remove();
    }

    public void OnExit() { }
}
