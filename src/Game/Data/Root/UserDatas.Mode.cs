namespace Sugarloft.Game;

public partial class UserDatas
{
    /// <summary>Nine slots, each pointing at the scenario or the event twin of one per-mode record.</summary>
    public sealed class Mode
    {
        public UserMode? mode;
        public UserArea? area;
        public UserBusiness? business;
        public UserQuest? quest;
        public UserCard? card;
        public UserShop? shop;
        public UserLab? lab;
        public UserEnvironment? environment;
        public UserLockContents? lockContents;

        /// <summary>The bound twins in binding order.</summary>
        public readonly List<IUserData> datas = [];

        public void Bind(UserMode mode, UserArea area, UserBusiness business, UserQuest quest, UserCard card, UserShop shop,
            UserLab lab, UserEnvironment environment, UserLockContents lockContents)
        {
            this.mode = mode;
            this.area = area;
            this.business = business;
            this.quest = quest;
            this.card = card;
            this.shop = shop;
            this.lab = lab;
            this.environment = environment;
            this.lockContents = lockContents;
            datas.Clear();
            datas.AddRange([mode, area, business, quest, card, shop, lab, environment, lockContents]);
        }

        /// <summary>
        /// Whether a record is of the family of a bound slot: the base that both twins of the slot share, or anything
        /// derived from it.
        /// </summary>
        public bool IsFamily(IUserData data) =>
            (mode is not null && data is UserMode) || (area is not null && data is UserArea)
            || (business is not null && data is UserBusiness) || (quest is not null && data is UserQuest)
            || (card is not null && data is UserCard) || (shop is not null && data is UserShop)
            || (lab is not null && data is UserLab) || (environment is not null && data is UserEnvironment)
            || (lockContents is not null && data is UserLockContents);
    }
}
