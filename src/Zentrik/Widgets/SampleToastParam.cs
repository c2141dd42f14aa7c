namespace Zentrik.UI;

/// <summary>A toast of the sample application. Each setter changes the value and answers a copy, so that calls chain.</summary>
public struct SampleToastParam
{
    public string text;
    public Vector3 position;
    public Vector2 pivot;
    public Vector2 anchorMin;
    public Vector2 anchorMax;
    public int fontSize;

    public static SampleToastParam Create(string text) =>
        new() { text = text, pivot = new(0.5f), anchorMin = new(0.5f), anchorMax = new(0.5f), fontSize = 36 };

    public SampleToastParam SetText(string text) => this = this with { text = text };

    public SampleToastParam SetPosition(Vector3 position) => this = this with { position = position };

    public SampleToastParam SetAnchorMin(float x, float y) => this = this with { anchorMin = new(x, y) };

    public SampleToastParam SetAnchorMax(float x, float y) => this = this with { anchorMax = new(x, y) };

    public SampleToastParam SetPivot(Vector2 pivot) => this = this with { pivot = pivot };

    public SampleToastParam SetFontSize(int fontSize) => this = this with { fontSize = fontSize };
}

/// <summary>The model of the sample toast layer, which keeps nothing between toasts.</summary>
public class UISampleToastModel
{
    public void OnEnter() { }
}
