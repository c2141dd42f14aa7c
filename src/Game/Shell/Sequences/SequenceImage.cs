namespace Sugarloft.Game;

/// <summary>A pooled screen icon that bursts out and then flies to its target.</summary>
public sealed class SequenceImage : SequenceObject
{
    public Image? image;

    [Template("Pool/EffectPool/" + SequencePlayer.SequenceImageName)]
    private static SceneObject Build()
    {
        var root = Kit.Icon(size: 72);
        var flying = root.Add<SequenceImage>();
        flying.image = root.Get<Image>();
        root.Add(new SequenceSpread { order = 0, duration = 0.25f, spreadRange = 90 });
        new SceneObject("Flight", root).Add(new SequenceMoveStraight { order = 1, duration = 0.55f });
        return root;
    }
}

/// <summary>A pooled world sprite that bursts out and then flies to its target.</summary>
public sealed class SequenceSprite : SequenceObject
{
    public SpriteRenderer? spriteRenderer;

    [Template("Pool/EffectPool/" + SequencePlayer.SequenceSpriteName)]
    private static SceneObject Build()
    {
        var root = new SceneObject(SequencePlayer.SequenceSpriteName);
        var flying = root.Add<SequenceSprite>();
        flying.spriteRenderer = root.Add<SpriteRenderer>();
        root.Add(new SequenceSpread { order = 0, duration = 0.25f, spreadRange = 0.6f });
        new SceneObject("Flight", root).Add(new SequenceMoveStraight { order = 1, duration = 0.55f });
        return root;
    }
}
