namespace Sugarloft.Game;

/// <summary>
/// The root of the player's state: the saved record <see cref="User"/> and the run-time data <see cref="Game"/>. It loads
/// the save at start, and after any change writes it within a frame and then every five seconds.
/// </summary>
public partial class Data : Singleton<Data>
{
    public const string SaveRoutineTag = "saveData";

    private static readonly RunLocal<UserDatas?> userDatas = new();
    private static readonly RunLocal<GameDatas?> gameDatas = new();
    private static readonly RunLocal<bool> isLockSave = new();

    /// <summary>While set, the periodic save writes nothing and the background upload is held back. Never saved.</summary>
    public static bool IsLockSave
    {
        get => isLockSave.Value;
        set => isLockSave.Value = value;
    }

    /// <summary>The saved record and its records; null before <see cref="Initialize"/>.</summary>
    public static class User
    {
        public static UserDatas? Datas => userDatas.Value;

        public static UserAccount? Account => Datas?.account;

        public static UserCurrency? Currency => Datas?.currency;

        public static UserProperty? Property => Datas?.property;

        public static UserAttendance? Attendance => Datas?.attendance;

        public static UserLevelPass? LevelPass => Datas?.levelPass;

        public static UserAdTicket? AdTicket => Datas?.adTicket;

        public static UserOption? Option => Datas?.option;

        public static UserCach? Cach => Datas?.cach;

        public static UserTutorial? Tutorial => Datas?.tutorial;

        public static UserGlobalShop? GlobalShop => Datas?.globalShop;

        public static UserEvent? Event => Datas?.eventInfo;

        public static UserEventPass? EventPass => Datas?.eventPass;

        public static UserEventRank? EventRank => Datas?.eventRank;

        public static UserEventRoulette? EventRoulette => Datas?.eventRoulette;

        public static UserMode? Mode => Datas?.Binder.mode;

        public static UserArea? Area => Datas?.Binder.area;

        public static UserBusiness? Business => Datas?.Binder.business;

        public static UserQuest? Quest => Datas?.Binder.quest;

        public static UserCard? Card => Datas?.Binder.card;

        public static UserShop? Shop => Datas?.Binder.shop;

        public static UserLab? Lab => Datas?.Binder.lab;

        public static UserEnvironment? Environment => Datas?.Binder.environment;

        public static UserLockContents? LockContents => Datas?.Binder.lockContents;

        /// <summary>The scenario's area whatever mode is current; assumes the store exists.</summary>
        public static UserAreaScenario AreaScenario => Datas!.areaScenario!;

        public static UserModeEvent? ModeEvent => Datas?.modeEvent;

        public static UserAreaEvent? AreaEvent => Datas?.areaEvent;

        internal static void Set(UserDatas? datas) => userDatas.Value = datas;
    }

    /// <summary>The run-time data, never saved.</summary>
    public static class Game
    {
        public static GameDatas? Datas => gameDatas.Value;

        public static GameCach? Cach => Datas?.cach;

        public static GameAdReward? AdReward => Datas?.adReward;

        public static GameHeart? Heart => Datas?.heart;

        public static GameNoticeIcon? NoticeIcon => Datas?.noticeIcon;

        public static GameNetwork? Network => Datas?.network;

        public static GameBusinessRankUp? BusinessRankUp => Datas?.businessRankUp;

        internal static void Set(GameDatas? datas) => gameDatas.Value = datas;
    }

    /// <summary>Makes the run-time data and the record, loads or initialises the record, binds the scenario and saves.</summary>
    public void Initialize()
    {
        var game = new GameDatas();
        Game.Set(game);
        game.OnInitialize();

        var user = new UserDatas();
        User.Set(user);
        user.Open();
        user.Start();
        OnSwitchMode(ModeType.Scenario);
        user.PostStart();
        game.OnStart();
        SaveData(0);
    }

    public void OnSwitchMode(ModeType modeType)
    {
        User.Datas?.SwitchMode(modeType);
        Game.Datas?.SwitchMode();
    }

    /// <summary>Writes the record unless the save lock holds it back.</summary>
    public static void SaveData(float delay)
    {
        if (!IsLockSave)
            User.Datas?.Save();
    }

    public static void SaveForceData() => User.Datas?.Save();
}
