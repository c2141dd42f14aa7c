using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserArea"/>, emptied when a new event begins.</summary>
public class UserAreaEvent : UserArea, IEvent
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
                current.Initialize(Data.User.Event?.ModeType ?? 0);
            }

            return current;
        }
    }

    public virtual void OnResetEvent() => current = null;
}
