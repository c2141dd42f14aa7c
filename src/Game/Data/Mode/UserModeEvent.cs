using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserMode"/>, emptied when a new event begins.</summary>
public class UserModeEvent : UserMode, IEvent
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
                current.Initialize(Data.User.Event?.ModeType ?? 0);
            }

            return current;
        }
    }

    public virtual void OnResetEvent() => current = null;
}
