/*
 * Reaches 0.9 on the first call of Step and loads the scene on a later call that finds
 * AllowActivation true.
 */
namespace Sugarloft.Engine;

/// <summary>A scene loading in the background. Its progress stops at 0.9 while activation is held.</summary>
public sealed class SceneLoad
{
    public const float HeldProgress = 0.9f;

    private readonly string name;

    internal SceneLoad(string name) => this.name = name;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Scenes.Step takes a load off its queue only on true, so a held one keeps those behind it
    /// waiting.
    /// </summary>
    internal bool Step()
    {
        if (Progress < HeldProgress)
        {
            Progress = HeldProgress;
        }
        else if (AllowActivation)
        {
            Activate();
        }

        return IsDone;
    }

    private void Activate()
    {
        EngineLog.Guard(() => Scenes.Load(name));
        Progress = 1;
        IsDone = true;
    }
}
