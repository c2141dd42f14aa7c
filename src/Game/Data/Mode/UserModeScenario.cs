/*
 * Keeps the scenario's serialized mode position, and on read rebuilds it from the first scenario
 * row when it is missing or its index is not positive.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserMode"/>.</summary>
public class UserModeScenario : UserMode
{
    [JsonProperty] private KeyIndexMode? current;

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
}
