using Newtonsoft.Json.Linq;

namespace Mirrowtide;

/// <summary>The server's copy of a player: the play data in the save's own form, and the signature that names it.</summary>
public class Player
{
    public string? UserId { get; set; }

    /// <summary>The player record as the save writes it.</summary>
    public JObject? PlayData { get; set; }

    /// <summary>The next upload names it as the copy it replaces.</summary>
    public string? Signature { get; set; }

    /// <summary>Messages of the server for the player; the game does not read them.</summary>
    public Dictionary<string, JObject?>? Messages { get; set; }

    /// <summary>The server holds no signed copy yet.</summary>
    public bool IsInitialized => Signature is null;
}
