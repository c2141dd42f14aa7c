namespace Sugarloft.Game;

/// <summary>
/// A test piece for the gloss: turns the glossy band of one mesh on or off from a flag set from outside, once per
/// frame and only when the flag has changed since the frame before.
/// </summary>
public sealed class TestKey : Component
{
    public MeshRenderer? renderer;

    /// <summary>Whether the gloss is wanted.</summary>
    public bool aaa;

    /// <summary>The value last applied.</summary>
    public bool m_aaa;

    protected override void Update()
    {
        if (aaa == m_aaa)
            return;

        // The renderer's own surface, as the keyword of its own material; the strength is the shader's full band.
        if (renderer is not null)
            renderer.Surface.Shine = aaa ? 1 : 0;

        m_aaa = aaa;
    }
}
