namespace Sugarloft.Game;

/// <summary>How a moving object's way is measured.</summary>
public enum SequenceDistance
{
    Constant = 0,
    Dynamic = 1,
}

/// <summary>A fly-to request: how many objects, the wait between two, and what the moving objects are set up with.</summary>
public record struct SequenceParam(BigNum Count, float Delay, float Speed = 1, SequenceDistance SequenceDistance = SequenceDistance.Constant);

/// <summary>
/// Plays fly-to effects: a counted stream of pooled objects, one after another, each flying from a point to a target.
/// Every arrival is reported, and the completion comes with the first arrival, so the counter starts rolling at once.
/// </summary>
public sealed class SequencePlayer : Singleton<SequencePlayer>
{
    public const string SequenceImageName = "SequenceImage";
    public const string SequenceSpriteName = "SequenceSprite";

    public static void PlayImage(
        string spriteName, Vector3 startPos, SceneObject end, SequenceParam param, SceneObject? parent,
        Action? onArrive = null, Action? onComplete = null) =>
        Play<SequenceImage>(SequenceImageName, startPos, end, param, parent, onArrive, onComplete, image =>
            image.image?.Sprite = Resource.GetSprite(spriteName));

    public static void PlaySprite(
        string spriteName, Vector3 startPos, SceneObject end, SequenceParam param, SceneObject? parent,
        Action? onArrive = null, Action? onComplete = null) =>
        Play<SequenceSprite>(SequenceSpriteName, startPos, end, param, parent, onArrive, onComplete, sprite =>
            sprite.spriteRenderer?.Sprite = Resource.GetSprite(spriteName));

    public static void Play<T>(
        string seqName, Vector3 startPos, SceneObject end, SequenceParam param, SceneObject? parent,
        Action? onArrive = null, Action? onComplete = null)
        where T : SequenceObject => Play<T>(seqName, startPos, end, param, parent, onArrive, onComplete, setUp: null);

    private static void Play<T>(
        string seqName, Vector3 startPos, SceneObject end, SequenceParam param, SceneObject? parent,
        Action? onArrive, Action? onComplete, Action<T>? setUp)
        where T : SequenceObject => Routines.Run(Stream(seqName, startPos, end, param, parent, onArrive, onComplete, setUp));

    private static IEnumerator<Wait> Stream<T>(
        string seqName, Vector3 startPos, SceneObject end, SequenceParam param, SceneObject? parent,
        Action? onArrive, Action? onComplete, Action<T>? setUp)
        where T : SequenceObject
    {
        for (var i = 0; (BigNum)i < param.Count; i++)
        {
            Spawn(seqName, startPos, end, parent, onArrive, i == 0 ? onComplete : null, setUp);
            yield return Wait.Seconds(param.Delay);
        }
    }

    private static void Spawn<T>(
        string seqName, Vector3 startPos, SceneObject end, SceneObject? parent, Action? onArrive, Action? onComplete,
        Action<T>? setUp)
        where T : SequenceObject
    {
        // A screen that has gone, as at a change of mode, leaves nothing to fly over: the rest land at once.
        var pool = PoolManager.EffectPool;
        if ((parent is not null && !parent.IsAlive()) || pool?.Spawn<T>(seqName, parent) is not { } flying)
        {
            // Nothing to show it with: it lands at once, so whoever waits for the landing is never left waiting.
            onArrive?.Invoke();
            onComplete?.Invoke();
            return;
        }

        setUp?.Invoke(flying);
        var landed = false;
        flying.Play(startPos, end, arrived =>
        {
            landed = true;
            onArrive?.Invoke();
            onComplete?.Invoke();
            pool.Despawn(arrived);
        });
        Routines.Run(LandIfLost(flying, () => landed, () =>
        {
            onArrive?.Invoke();
            onComplete?.Invoke();
        }));
    }

    // One destroyed or put away in flight, with the screen it flew over, still counts as landed: what it carried is not lost.
    private static IEnumerator<Wait> LandIfLost(SequenceObject flying, Func<bool> landed, Action land)
    {
        while (!landed() && flying.IsAlive() && flying.SceneObject.IsActive)
            yield return Wait.Frames(1);
        if (!landed())
            land();
    }
}
