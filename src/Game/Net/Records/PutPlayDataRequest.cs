using Newtonsoft.Json.Linq;

namespace Mirrowtide;

/// <summary>An upload of the player's data, naming the stored copy that it replaces.</summary>
public class PutPlayDataRequest
{
    /// <summary>What caused the upload; the game leaves it empty.</summary>
    public string? Trigger { get; set; }

    /// <summary>The player record as the save writes it.</summary>
    public JObject? PlayData { get; set; }

    /// <summary>The last signature this account received; the server refuses the upload when its copy has another.</summary>
    public string? BeforeSignature { get; set; }

    /// <summary>Server messages to delete; the game leaves it empty.</summary>
    public string[]? DeleteMessages { get; set; }
}

/// <summary>What an accepted upload answers: the time of the stored copy and the signature that the next upload names.</summary>
public class SavePlayDataResponse
{
    public string? PlayDataTime { get; set; }

    public string? Signature { get; set; }
}

/// <summary>The score of a ranking upload.</summary>
public class PutRankingScoreRequest
{
    public int Score { get; set; }
}
