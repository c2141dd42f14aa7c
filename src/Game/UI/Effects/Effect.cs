namespace Sugarloft.Game;

/// <summary>The effects of the interface.</summary>
public static class Effect
{
    /// <summary>Goods flying to their counters.</summary>
    public static class Sequence
    {
        /// <summary>Flies the reward's icons from the start; completes when the first arrives.</summary>
        public static void PlayReward(
            string rewardKey, BigNum amount, Vector3 startPos, Action<SceneObject>? onTweenGoodsFinished, Action? onComplete)
        {
            if (amount > new BigNum(0))
                Util.WaitFrame(onComplete, 1);
        }

        /// <summary>Flies up to twelve icons of the currency from the start to its counter under the parent.</summary>
        public static void PlayCurrency(
            string currencyKey, int amount, Vector3 startPos, SceneObject? parent, Action<SceneObject>? onTweenGoodsFinished, Action? onComplete) =>
            PlayReward(Table.Reward.GetKeyFromTargetKey(currencyKey) ?? currencyKey, amount, startPos, onTweenGoodsFinished, onComplete);
    }
}
