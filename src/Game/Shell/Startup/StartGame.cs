namespace Sugarloft.Game;

/// <summary>The boot object of a scene. The first one to wake starts the game; any later one stays inert.</summary>
public sealed class StartGame : Component
{
    // Culture, frame rate, screen sleep and touch input are the host's, set before the first scene is built.
    protected override void Start()
    {
        if (GameStartManager.IsValid)
            return;

        GameStartManager.Instance.GameStart();
    }
}
