using Zentrik.UI;

namespace Sugarloft.Game;

// Words that name the tower read as the park's while the event's park is shown.
public static partial class Kit
{
    /// <summary>Gives the piece's language-following label a second text key, shown in the event's park.</summary>
    public static SceneObject InPark(this SceneObject piece, string parkKey)
    {
        if (piece.Get<TextMeshProUGUILocalize>() is not { } text)
            throw new InvalidOperationException($"{piece.Name} has no text key to swap.");

        piece.Add(new ParkText { text = text, towerKey = text.localizeKey, parkKey = parkKey });
        return piece;
    }
}

/// <summary>Picks the tower's or the park's text key for its label each time it shows.</summary>
public sealed class ParkText : Component
{
    public TextMeshProUGUILocalize text = null!;
    public string towerKey = "";
    public string parkKey = "";

    public static bool IsPark => Data.User.Mode is { } mode && mode.ModeType != ModeType.Scenario;

    /// <summary>Changes both keys and shows the one that fits where the player is.</summary>
    public void Say(string tower, string park)
    {
        (towerKey, parkKey) = (tower, park);
        OnEnable();
    }

    protected override void OnEnable()
    {
        var key = IsPark ? parkKey : towerKey;
        if (text.localizeKey == key)
            return;

        text.localizeKey = key;
        text.OnChangeLocalize();
    }
}
