/*
 * Holds only constant strings, so that code storing a setting or looking up a pool shares one
 * spelling.
 */
namespace Zentrik.Demo;

/// <summary>Keys of the demo's small settings.</summary>
public class ExamplePlayerPrefsName
{
    public const string USER_GUID = "UserGuid";
    public const string SERVICE_LOGIN = "ServiceLogin";
    public const string TERMS = "Terms";
    public const string CLOUD_SAVE_TIME = "CloudSaveTime";
    public const string CLOUD_LOAD_TIME = "CloudLoadTime";
    public const string TABLE_INDEX = "TableIndex";
    public const string IAP_PURCHASE_COUNT = "IAPPurchaseCount";
    public const string OPTION_PUSH_OFF = "OptionPushOff";
    public const string REQUEST_REVIEW = "RequestReview";
    public const string PROLOGUE = "Prologue";
}

/// <summary>The demo's pools.</summary>
public class ExamplePoolName
{
    /// <summary>
    /// ExamplePoolManager derives the pool's template path, its key and the prefix
    /// "Pool/DemoUIPool/" from this, so templates under that prefix must follow a change.
    /// </summary>
    public const string UI = "DemoUIPool";
    public const string DemoActorPool = "DemoActorPool";
}
