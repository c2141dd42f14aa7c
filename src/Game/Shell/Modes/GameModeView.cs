namespace Sugarloft.Game;

/// <summary>
/// A mode's world view: it passes messages and refreshes on to the registered floors. The floors arrive with the area
/// world and register with <see cref="Floors"/>.
/// </summary>
public class GameModeView<TModel> : IGameBaseView<TModel>
    where TModel : class
{
    /// <summary>The floors of the area in the scene, by key.</summary>
    public Dictionary<string, IFloor> Floors { get; } = [];

    // Filled afresh each frame, so that a floor may come or go while the others are visited.
    private readonly List<IFloor> visiting = [];

    public void OnRefresh() => OnRefreshBusinessAll();

    public void OnRefreshBusinessAll()
    {
        foreach (var key in Floors.Keys.ToList())
            OnRefreshBusiness(key);
    }

    public void OnRefreshBusiness(string key) => Floors.GetValueOrDefault(key)?.OnRefresh();

    public void OnEvent(string key, EventMessage message, bool autoRemove)
    {
        if (Floors.GetValueOrDefault(key) is { } floor)
            floor.Send(message, autoRemove);
        else if (autoRemove)
            message.Remove();
    }

    public void OnEvent(EventMessage message)
    {
        foreach (var floor in Floors.Values.ToList())
            floor.Send(message, false);

        message.Remove();
    }

    public void OnLateUpdate()
    {
        visiting.AddRange(Floors.Values);
        foreach (var floor in visiting)
            floor.OnLateUpdate();
        visiting.Clear();
    }
}

/// <summary>What a mode view needs of a floor of the area world.</summary>
public interface IFloor
{
    void Send(EventMessage message, bool autoRemove);

    void OnRefresh();

    void OnLateUpdate();
}

public sealed class GameLobbyView : GameModeView<GameLobbyModel>;

public sealed class GameEventView : GameModeView<GameEventModel>;
