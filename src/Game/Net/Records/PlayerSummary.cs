using Newtonsoft.Json.Linq;

namespace Mirrowtide;

/// <summary>The public face of a player: the nickname and a few public details.</summary>
public class PlayerSummary
{
    public string? UserName { get; set; }

    public JObject? Summary { get; set; }
}
