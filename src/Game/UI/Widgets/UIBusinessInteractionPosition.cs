using Newtonsoft.Json;

namespace Sugarloft.Game;

/// <summary>Which way a business's floor faces.</summary>
public enum BusinessDirection
{
    Right = 1,
    Left = -1,
}

/// <summary>The offsets of one business's button, indicator and income label from its floor.</summary>
public class UIBusinessInteractionPositionData
{
    public SerializeVector3 ButtonPosition;
    public SerializeVector3 IndicatorPosition;
    public SerializeVector3 IncomeRightPosition;
    public SerializeVector3 IncomeLeftPosition;
}

/// <summary>Per-business offsets of the floor overlays, kept in a settings file; a business without an entry takes the defaults.</summary>
public class UIBusinessInteractionPosition : ScriptableObjectSingleton<UIBusinessInteractionPosition>
{
    [JsonProperty] private SerializeDictionaryString<UIBusinessInteractionPositionData> positions = new();

    public static Vector3 GetButtonPosition(string key) => Find(key)?.ButtonPosition ?? new Vector3(0, -0.5f, 0);

    public static Vector3 GetIncomePosition(string key, BusinessDirection direction) => Find(key) switch
    {
        null => direction == BusinessDirection.Right ? new Vector3(2, 1, 0) : new Vector3(-2, 1, 0),
        var entry => direction switch
        {
            BusinessDirection.Right => entry.IncomeRightPosition,
            BusinessDirection.Left => entry.IncomeLeftPosition,
            _ => Vector3.Zero,
        },
    };

    public static Vector3 GetIndicatorPosition(string key) => Find(key)?.IndicatorPosition ?? new Vector3(0, 2.5f, 0);

    public static void SetButtonPosition(string key, Vector3 position) => Entry(key).ButtonPosition = position;

    public static void SetIncomePosition(string key, BusinessDirection direction, Vector3 position)
    {
        var entry = Entry(key);
        if (direction == BusinessDirection.Right)
            entry.IncomeRightPosition = position;
        else if (direction == BusinessDirection.Left)
            entry.IncomeLeftPosition = position;
    }

    public static void SetIndicatorPosition(string key, Vector3 position) => Entry(key).IndicatorPosition = position;

    /// <summary>The offsets are edited by hand in the settings file.</summary>
    public void SaveInEditor()
    {
    }

    private static UIBusinessInteractionPositionData? Find(string key) => Instance?.positions.GetValueOrDefault(key);

    private static UIBusinessInteractionPositionData Entry(string key)
    {
        var positions = Instance.positions;
        if (!positions.TryGetValue(key, out var entry))
            positions[key] = entry = new UIBusinessInteractionPositionData();
        return entry;
    }
}
