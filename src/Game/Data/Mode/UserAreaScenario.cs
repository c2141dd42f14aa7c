using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The scenario mode's twin of <see cref="UserArea"/>.</summary>
public class UserAreaScenario : UserArea
{
    [JsonProperty] private KeyIndexArea? current;

    [JsonIgnore] private KeyIndexArea? next;

    [JsonIgnore] public override KeyIndexArea Current => Derive(ref current, ModeType.Scenario);

    [JsonIgnore] public override KeyIndexArea Next => Following(ref next, ModeType.Scenario);
}
