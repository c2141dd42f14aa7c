/*
 * Notes life-cycle hooks in a diary that the test owns, so that their order can be compared as a
 * list of strings.
 */
namespace Sugarloft.Engine.Tests;

/// <summary>Writes every hook it receives into a shared diary, and can misbehave in one of them.</summary>
internal sealed class Witness(List<string> diary, string name = "") : Component
{
    public Action<string>? During { get; set; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    /// <summary>
    /// Writes before it calls During, so a hook that throws still leaves its entry. Trim removes
    /// the leading space when the name is empty.
    /// </summary>
    private void Note(string hook)
    {
        diary.Add($"{name} {hook}".Trim());
        During?.Invoke(hook);
    }
}
