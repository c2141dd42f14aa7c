using System.Text.RegularExpressions;

namespace Sugarloft.Game;

/// <summary>
/// The game's way to the attribution kit. Its key comes from the settings, not from the code. It knows the player by the
/// analytics' identifier, which the analytics wrapper hands it once known.
/// </summary>
public sealed partial class AppsFlyerManager : MonoSingletonWithCreateDontDestory<AppsFlyerManager>, IAttribution
{
    public string sdkKey = "";
    public bool enableDebugger;
    public Dictionary<string, string> dics = [];

    private static IAttributionKit? Kit => Services.Find<IAttributionKit>();

    public void Initialize()
    {
        if (!string.IsNullOrEmpty(sdkKey))
            Kit?.Start(sdkKey, enableDebugger);
    }

    public void SetUserID(string? userId) => Kit?.SetCustomerUserId(userId);

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) => Kit?.SendEvent(eventName, parameters);

    public void SendIAPEvent(StoreProduct product)
    {
        var type = Table.InApp.GetData(product.Id)?.productType ?? ProductType.Consumable;
        SendEvent("af_revenue", new Dictionary<string, string>
        {
            ["af_content_id"] = product.Id,
            ["af_content_type"] = type.ToString(),
            ["af_revenue"] = GetRealNumber(product.LocalizedPriceText),
            ["af_currency"] = product.IsoCurrencyCode,
        });
    }

    /// <summary>The number in a price text, without grouping commas or a currency sign.</summary>
    public static string GetRealNumber(string text)
    {
        var cleaned = text.Replace(",", "", StringComparison.Ordinal);
        try
        {
            return Number().Match(cleaned).Value;
        }
        catch (RegexMatchTimeoutException)
        {
            return cleaned;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (AppsFlyerSetting.Instance is { } setting)
            (sdkKey, enableDebugger) = (setting.sdkKey, setting.enableDebugger);
    }

    [GeneratedRegex(@"[0-9]*\.*[0-9]+", RegexOptions.None, matchTimeoutMilliseconds: 100)]
    private static partial Regex Number();
}

/// <summary>The attribution kit's key and its debug switch.</summary>
public sealed class AppsFlyerSetting : ScriptableObjectSingleton<AppsFlyerSetting>
{
    public string sdkKey = "";
    public bool enableDebugger;
}
