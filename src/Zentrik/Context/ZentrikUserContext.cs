using Zentrik.Table;

namespace Zentrik;

/// <summary>Whose texts are meant: the game's or the framework's own.</summary>
public enum ZentrikUser
{
    User = 1,
    Core = 2,
}

/// <summary>Turns a text key into the text of the current or of a given language.</summary>
public interface ILocalize
{
    string Localize(string key);

    string Localize(string key, SystemLanguage language);
}

/// <summary>The settings asset that supplies one user's texts and sounds.</summary>
public abstract class ZentrikUserContext
{
    protected ILocalize? localize;

    public abstract ITable? TableLocalize { get; }

    public abstract ILocalize Localize { get; }

    public abstract void OnPlaySound(string soundKey);
}
