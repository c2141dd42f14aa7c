using Newtonsoft.Json;

namespace Zentrik;

/// <summary>The current language, and the way by which the framework gets texts and sounds without knowing the game.</summary>
public sealed class ZentrikContext : ScriptableObjectSingleton<ZentrikContext>
{
    public SystemLanguage systemLanguage = SystemLanguage.English;

    [JsonProperty, JsonConverter(typeof(AssetReferenceConverter))] private ZentrikUserContext? Core;
    [JsonProperty, JsonConverter(typeof(AssetReferenceConverter))] private ZentrikUserContext? Client;

    public static SystemLanguage SystemLanguage
    {
        get => Instance.systemLanguage;
        set => Instance.systemLanguage = value;
    }

    /// <summary>Loads the asset now, so that its first use need not.</summary>
    public static void Initialize() => _ = Instance;

    public static ZentrikUserContext? GetUserContext(ZentrikUser user) =>
        user == ZentrikUser.User ? Instance.Client : Instance.Core;

    public static void SetUserContextClient(ZentrikUserContext? userContext) => Instance.Client = userContext;

    public static string Localize(ZentrikUser user, string key) => GetUserContext(user)?.Localize.Localize(key) ?? string.Empty;

    public static string Localize(ZentrikUser user, string key, SystemLanguage language) =>
        GetUserContext(user)?.Localize.Localize(key, language) ?? string.Empty;

    public static void OnPlaySound(string soundKey) => Instance.Client?.OnPlaySound(soundKey);

    protected override void OnCreated() => Core ??= SettingsAssets.Load<ZentrikUserContextAdmin>(nameof(ZentrikUserContextAdmin));
}
