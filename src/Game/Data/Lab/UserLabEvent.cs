namespace Sugarloft.Game;

/// <summary>The event mode's twin of <see cref="UserLab"/>, back to the start when a new event begins.</summary>
public class UserLabEvent : UserLab, IEvent
{
    /// <summary>Every line back to level 0 with nothing running; the lines stay.</summary>
    public virtual void OnResetEvent() => LabList.ForEach(data => data.OnReset());
}
