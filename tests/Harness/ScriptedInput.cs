/*
 * Hands queued input to the game in the order it was added, each event being read once.
 */
namespace Sugarloft.Harness;

/// <summary>Input that a test queues up.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<InputEvent> events = new();

    public bool IsEmpty => events.Count == 0;

    public void Add(InputEvent input) => events.Enqueue(input);

    public bool TryRead(out InputEvent input) => events.TryDequeue(out input);
}
