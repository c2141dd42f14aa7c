/*
 * Keeps the scenario's serialized area position, and on read replaces one that is missing or has
 * an empty key with the first scenario area.
 */
using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserArea"/>.</summary>
public class UserAreaScenario : UserArea
{
    [JsonProperty] private KeyIndexArea? current;

    [JsonIgnore]
    public override KeyIndexArea Current
    {
        get
        {
            if (current is null || !current.IsValid)
            {
                current = new KeyIndexArea();
                current.Initialize(ModeType.Scenario);
            }

            return current;
        }
    }
}
