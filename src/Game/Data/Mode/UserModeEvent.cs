using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserMode"/>: it follows the running event and starts anew with each.</summary>
public class UserModeEvent : UserMode, IEvent
{
    [JsonProperty] private KeyIndexMode? current;

    /// <summary>The saved position, or the first mode row of the running event.</summary>
    [JsonIgnore]
    public override KeyIndex Current
    {
        get
        {
            if (current is null || current.Index <= 0)
            {
                current = new KeyIndexMode();
                current.Initialize(FallbackModeType);
            }

            return current;
        }
    }

    [JsonIgnore] protected override ModeType FallbackModeType => Data.User.Event?.ModeType ?? 0;

    /// <summary>
    /// Sets up the roulette, then completes an advance owed since the area-clear reward, which could not be completed at
    /// start while the scenario was being played.
    /// </summary>
    public override void OnEnterMode()
    {
        Data.User.EventRoulette?.OnEnterMode();
        if (!cachNext)
            return;

        CompletePendingAdvance();
        Data.SaveData(0);
    }

    /// <summary>A new event has its own areas: the position is derived again and an advance owed to the old one lapses.</summary>
    public virtual void OnResetEvent()
    {
        current = null;
        cachNext = false;
    }
}
