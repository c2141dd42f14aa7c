using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserMode"/>.</summary>
public class UserModeScenario : UserMode
{
    [JsonProperty] private KeyIndexMode? current;

    /// <summary>The saved position, or the first scenario row when it is absent or was saved without an index.</summary>
    [JsonIgnore]
    public override KeyIndex Current
    {
        get
        {
            if (current is null || current.Index <= 0)
            {
                current = new KeyIndexMode();
                current.Initialize(ModeType.Scenario);
            }

            return current;
        }
    }

    [JsonIgnore] protected override ModeType FallbackModeType => ModeType.Scenario;

    public override void Start() => _ = Current;
}
