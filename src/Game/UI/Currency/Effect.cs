namespace Sugarloft.Game;

/// <summary>The fly-to effects: streams of currency icons from where something was earned to the counter it goes to.</summary>
public sealed class Effect : MonoSingletonWithCreateDontDestory<Effect>
{
    /// <summary>Most icons that one reward sends, however large it is.</summary>
    public const int MaxRewardIcons = 12;

    /// <summary>Starts are world points of the interface. The completion comes with the first icon's arrival.</summary>
    public static class Sequence
    {
        public static void PlayCurrency(
            string currencyKey, BigNum amount, Vector3 startPos, SceneObject? parent,
            Action<SceneObject>? onTweenGoodsFinished, Action? onComplete) =>
            PlayCurrency(currencyKey, amount, startPos, GetCurrencyOffsetTransform(currencyKey), parent, onTweenGoodsFinished, onComplete);

        public static void PlayCurrency(
            string currencyKey, BigNum amount, Vector3 startPos, SceneObject end, SceneObject? parent,
            Action<SceneObject>? onTweenGoodsFinished, Action? onComplete)
        {
            var icon = Table.Currency.GetData(currencyKey)?.iconName ?? "";
            SequencePlayer.PlayImage(
                icon, startPos, end, new SequenceParam(amount, 0, 2, SequenceDistance.Dynamic), parent,
                onTweenGoodsFinished is null ? null : () => onTweenGoodsFinished(end), onComplete);
        }

        public static void PlayReward(
            string rewardKey, BigNum amount, Vector3 startPos, Action<SceneObject>? onTweenGoodsFinished, Action? onComplete) =>
            PlayReward(rewardKey, amount, startPos, GetTransformFromRewardKey(rewardKey), onTweenGoodsFinished, onComplete);

        /// <summary>Only currencies fly: for any other reward nothing shows and the completion is not called.</summary>
        public static void PlayReward(
            string rewardKey, BigNum amount, Vector3 startPos, SceneObject endTarget,
            Action<SceneObject>? onTweenGoodsFinished, Action? onComplete)
        {
            if (Table.Reward.GetData(rewardKey) is not { rewardType: RewardType.Currency } row)
                return;

            var count = amount > MaxRewardIcons ? new BigNum(MaxRewardIcons) : amount;
            SequencePlayer.PlayImage(
                row.GetIconName(), startPos, endTarget, new SequenceParam(count, 0, 3, SequenceDistance.Dynamic),
                UIManager.UIEffectRoot,
                onTweenGoodsFinished is null ? null : () => onTweenGoodsFinished(endTarget), onComplete);
        }

        /// <summary>The target's counter jumps as each icon lands.</summary>
        public static void PlayReward(string goodsKey, BigNum amount, Vector3 startPosition) =>
            PlayReward(goodsKey, amount, startPosition, OnTweenGoodsFinished, null);

        /// <summary>The anchor of the currency's counter, or the effect object where the screen has none.</summary>
        public static SceneObject GetCurrencyOffsetTransform(string? currencyKey)
        {
            var flag = Table.Currency.GetData(currencyKey)?.currencyFlag ?? CurrencyFlag.None;
            var anchor = UIManager.Instance.OrNull()?.GetCurrencyOffset(flag);
            return anchor?.SceneObject ?? Instance.SceneObject;
        }

        public static SceneObject GetTransformFromRewardKey(string? rewardKey) =>
            Table.Reward.GetData(rewardKey) is { rewardType: RewardType.Currency } row
                ? GetCurrencyOffsetTransform(row.targetKey)
                : Instance.SceneObject;

        public static void OnTweenGoodsFinished(SceneObject target)
        {
            target.KillTweens(complete: true);
            target.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.1f, 10, 1);
        }

        public static void TweenCurrency(string currencyKey) => UIStateManager.Send(EventName.OnRefreshCurrency, currencyKey);
    }
}
