/*
 * Keeps the look of a button press and the default font in one shared instance, read through
 * static properties. JsonProperty opts the private fields into JSON; a member the JSON leaves out
 * keeps the initialiser below.
 */
using Newtonsoft.Json;

namespace Zentrik;

/// <summary>How buttons give way under a press and spring back, and the default font.</summary>
public sealed class ZentrikTheme : ScriptableObjectSingleton<ZentrikTheme>
{
    [JsonProperty] private string? fontAsset = null;
    [JsonProperty] private TextStyle? fontMaterial = null;
    [JsonProperty] private Vector3 buttonInScale = new(0.96f);
    [JsonProperty] private Vector3 buttonOutScale = Vector3.One;
    [JsonProperty] private Curve buttonInCurve = Curve.Linear((0, 0), (1, 1));
    /// <summary>
    /// The middle key passes the end value, so the button overshoots as it springs back: blended
    /// without clamping from 0.96 to 1, a curve value of 2 gives 0.96 + 0.04 × 2 = 1.04.
    /// </summary>
    [JsonProperty] private Curve buttonOutCurve = Curve.Smooth((0, 0), (0.5f, 2), (1, 1));
    [JsonProperty] private float buttonInDuration = 0.1f;
    [JsonProperty] private float buttonOutDuration = 0.2f;

    /// <summary>A font family; with none, the host chooses.</summary>
    public static string? FontAsset => Instance.fontAsset;

    public static TextStyle? FontMaterial => Instance.fontMaterial;

    public static Vector3 ButtonInScale => Instance.buttonInScale;

    public static Vector3 ButtonOutScale => Instance.buttonOutScale;

    public static Curve ButtonInCurve => Instance.buttonInCurve;

    public static Curve ButtonOutCurve => Instance.buttonOutCurve;

    public static float ButtonInDuration => Instance.buttonInDuration;

    public static float ButtonOutDuration => Instance.buttonOutDuration;
}
