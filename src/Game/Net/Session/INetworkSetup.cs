namespace Sugarloft.Game;

/// <summary>
/// Settles where the game's server is, for a host that starts one beside the game and so learns its address late. The game
/// asks for it just before it first speaks to the server; the host may wait there for its server to be up.
/// </summary>
public interface INetworkSetup
{
    /// <summary>Points the network settings at the server; called on the frame's thread, and more than once.</summary>
    void Complete();
}
