using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserMode"/>, emptied when a new event begins.</summary>
public class UserModeEvent : UserMode, IEvent
{
    [JsonProperty] private KeyIndexMode? current;

    public virtual void OnResetEvent() => current = null;

    [JsonIgnore]
    public override KeyIndexMode Current
    {
        get
        {
            if (current is null || current.Index <= 0)
            {
                current = new KeyIndexMode();
                current.Initialize(Data.User.Event?.ModeType ?? ModeType.Event);
            }

            return current;
        }
    }

    public override void OnEnterMode() => Data.User.EventRoulette?.OnEnterMode();
}
