namespace Sugarloft.Game;

public sealed partial class LocalPushManager
{
    /// <summary>A reminder: its id, the key of its text, and when it is due.</summary>
    public abstract class LocalPushData(string key, string textKey)
    {
        public readonly string key = key;
        public readonly string textKey = textKey;

        public abstract TimeSpan GetRemainTime();

        /// <summary>A reminder due within the hour is not worth sending.</summary>
        public virtual bool IsPush() => GetRemainTime() > TimeSpan.FromHours(1);

        public virtual string GetText() => Localize.Get(textKey);
    }

    /// <summary>The scenario shop's first card draw, when its free draw comes back.</summary>
    public sealed class LocalPushData_FreeBox(string key, string textKey) : LocalPushData(key, textKey)
    {
        private static ShopGachaData? Offer =>
            Data.User.Datas?.shopScenario?.shopGachaContainer?.shopDataDict.Values.FirstOrDefault();

        public override TimeSpan GetRemainTime() => Offer?.GetFreeRemainTime(ModeType.Scenario) ?? TimeSpan.Zero;

        public override bool IsPush() => Offer is { } offer && !offer.GetIsFree(ModeType.Scenario) && offer.IsFreeProduct;
    }

    /// <summary>A fixed number of hours after leaving, once the hearts are open.</summary>
    public sealed class LocalPushData_Heart(string key, string textKey) : LocalPushData(key, textKey)
    {
        public override TimeSpan GetRemainTime() => TimeSpan.FromHours(Define.Value(TableKeys.DV_LOCALPUSH_HEART_HOUR));

        public override bool IsPush() =>
            Data.User.Datas?.lockContentsScenario?.IsLockContents(LockContentsType.Heart) == false && base.IsPush();
    }
}
