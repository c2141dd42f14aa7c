namespace Sugarloft.Game.Tests;

/// <summary>A screen layer that keeps every message the screen side is sent, with its first value.</summary>
public sealed class Heard : BaseUISubState
{
    public List<(string Msg, object? Item)> Messages { get; } = [];

    /// <summary>Runs as each message arrives.</summary>
    public Action<string>? Then { get; set; }

    public static Heard Listen() => UIStateManager.Instance.AddSubStateImmediately<Heard>()!;

    public List<object?> Of(string msg) => [.. Messages.Where(each => each.Msg == msg).Select(each => each.Item)];

    public int Count(string msg) => Messages.Count(each => each.Msg == msg);

    public override void OnEvent(EventMessage message)
    {
        Messages.Add((message.Msg, message.InParams switch
        {
            null => null,
            var set => set.GetType().GetField("item1")?.GetValue(set),
        }));
        Then?.Invoke(message.Msg);
        base.OnEvent(message);
    }
}
