using System.Globalization;

namespace Zentrik;

/// <summary>Tweens made once and played again, by an id or by their object. Use one tween type for an id.</summary>
public static class DOTweenUtil
{
    private static readonly RunLocal<Dictionary<string, Tween>> tweenerDictinary = new(() => []);

    /// <summary>Plays it from the start; one that is playing is left alone unless <paramref name="isRestart"/>.</summary>
    public static T Play<T>(string id, Func<T> onTween, bool isRestart)
        where T : Tween
    {
        var tween = GetOrCreate(id, onTween);
        if (isRestart || !tween.IsPlaying)
            tween.Restart();

        return tween;
    }

    /// <summary>Plays it back from where it is; one that is playing is left alone unless <paramref name="isRestart"/>.</summary>
    public static T PlayBackwards<T>(string id, Func<T> onTween, bool isRestart)
        where T : Tween
    {
        var tween = GetOrCreate(id, onTween);
        if (isRestart || !tween.IsPlaying)
            tween.PlayBackwards();

        return tween;
    }

    public static Tween? GetTweener(string id) => tweenerDictinary.Value.GetValueOrDefault(id);

    public static T? GetTweener<T>(string id)
        where T : Tween => GetTweener(id) as T;

    public static bool IsTweener(string id) => tweenerDictinary.Value.ContainsKey(id);

    public static void Pause(string id) => GetTweener(id)?.Pause();

    public static void Kill(string id)
    {
        if (tweenerDictinary.Value.Remove(id, out var tween))
            tween.Kill();
    }

    public static T Play<T>(SceneObject owner, Func<T> onTween, bool isRestart)
        where T : Tween => Play(IdOf(owner), onTween, isRestart);

    public static T PlayBackwards<T>(SceneObject owner, Func<T> onTween, bool isRestart)
        where T : Tween => PlayBackwards(IdOf(owner), onTween, isRestart);

    public static Tween? GetTweener(SceneObject owner) => GetTweener(IdOf(owner));

    public static T? GetTweener<T>(SceneObject owner)
        where T : Tween => GetTweener<T>(IdOf(owner));

    public static bool IsTweener(SceneObject owner) => IsTweener(IdOf(owner));

    public static void Pause(SceneObject owner) => Pause(IdOf(owner));

    public static void Kill(SceneObject owner) => Kill(IdOf(owner));

    private static string IdOf(SceneObject owner) => owner.Id.ToString(CultureInfo.InvariantCulture);

    private static T GetOrCreate<T>(string id, Func<T> onTween)
        where T : Tween
    {
        // A tween that died with its target ignores every call, so its id is free again.
        if (GetTweener(id) is { IsActive: false })
            Kill(id);

        if (GetTweener<T>(id) is not { } tween)
        {
            tween = onTween().Keep();
            tweenerDictinary.Value.Add(id, tween);
        }

        return tween;
    }
}
