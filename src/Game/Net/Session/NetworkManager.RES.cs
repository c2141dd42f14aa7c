using Mirrowtide;

namespace Sugarloft.Game;

public sealed partial class NetworkManager
{
    /// <summary>Where the server's answers are kept: the run-time network record, and the signature in the save.</summary>
    public static class RES
    {
        /// <summary>While the account is held, the save keeps the signature of its own account.</summary>
        public static void GetPlayerData(Player data)
        {
            Network?.SetPlayerData(data);
            if (Instance.IsAccountHeld || Account is not { } account)
                return;

            account.serverSignature = data.Signature ?? "";
            Data.SaveData(0);
        }

        public static void PutPlayerData(string? signature)
        {
            if (Account is { } account)
                account.serverSignature = signature ?? "";
            Data.SaveData(0);
        }

        public static void GetPlayerSummary(PlayerSummary? summary) => Network?.SetPlayerSummary(summary);

        public static void PutPlayerSummary(PlayerSummary summary) => Network?.SetPlayerSummary(summary);

        /// <summary>A view with the player's own place starts the minute in which it is shown again without asking.</summary>
        public static void GetRankingView(RankingView? view)
        {
            if (Network is not { } network)
                return;

            network.SetRankingView(view);
            if (network.IsRankingValid)
                network.updateRankViewTime = Time.DeviceUtc + Time.LocalOffset;
        }

        public static void GetMyRanking(PlayerRankingScore? score) => Network?.SetPlayerRankingScore(score);

        public static void PutRankingScore(PlayerRankingScore? score) => Network?.SetPlayerRankingScore(score);
    }
}
