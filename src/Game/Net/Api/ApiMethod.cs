namespace Halvenor.API;

/// <summary>The HTTP methods of the game server's calls.</summary>
public enum ApiMethod
{
    Get = 0,
    Post = 1,
    Put = 2,
    Delete = 3,
    Patch = 4,
}
