using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserArea"/>: it starts from the first area of each new event.</summary>
public class UserAreaEvent : UserArea, IEvent
{
    [JsonProperty] private KeyIndexArea? current;

    [JsonIgnore] private KeyIndexArea? next;

    [JsonIgnore] public override KeyIndexArea Current => Derive(ref current, EventModeType);

    [JsonIgnore] public override KeyIndexArea Next => Following(ref next, EventModeType);

    [JsonIgnore] private static ModeType EventModeType => Data.User.Event?.ModeType ?? 0;

    public virtual void OnResetEvent() => current = null;
}
