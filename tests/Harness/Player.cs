namespace Sugarloft.Harness;

/// <summary>The whole game on the headless host, to be played with <see cref="PlayerActions"/>.</summary>
public sealed class Player : HeadlessRun
{
    private readonly string scene;

    private Player(string scene, int seed, Func<Host, Host>? adjust)
        : base(seed, adjust) => this.scene = scene;

    /// <summary>Starts the game as the window does, and plays no frame yet.</summary>
    public static Player Launch(string scene, int seed = 1, Func<Host, Host>? adjust = null)
    {
        var player = new Player(scene, seed, adjust);
        player.Boot();
        return player;
    }

    public override void Restart(double secondsAway = 0)
    {
        base.Restart(secondsAway);
        Boot();
    }

    // Headless players play without a server: a test that needs one starts it and points the game at it itself.
    private void Boot()
    {
        GlobalData.Data.IsNetwork = false;
        SugarloftGame.Start(scene);
    }
}
