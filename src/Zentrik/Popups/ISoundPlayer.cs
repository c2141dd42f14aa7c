namespace Zentrik;

/// <summary>The game's sound service, which plays the sounds of opening and closing popups by their table key.</summary>
public interface ISoundPlayer
{
    void OnPlay(string name);
}
