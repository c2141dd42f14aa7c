/*
 * Names the messages about cards and their skins, each value being "Card." and the constant's
 * name.
 */
namespace Sugarloft.Game;

public static partial class EventName
{
    /// <summary>Messages about worker cards.</summary>
    public static class Card
    {
        public const string OnRefresh = "Card.OnRefresh";
        public const string OnUpgrade = "Card.OnUpgrade";
        public const string OnCardFrameClick = "Card.OnCardFrameClick";
        /// <summary>
        /// Skin frames have a message of their own, so a listener to OnCardFrameClick does not hear
        /// them.
        /// </summary>
        public const string OnCardSkinFrameClick = "Card.OnCardSkinFrameClick";
        public const string OnCardSkinUpgradeClick = "Card.OnCardSkinUpgradeClick";
        public const string OnCardEquipClick = "Card.OnCardEquipClick";
    }
}
