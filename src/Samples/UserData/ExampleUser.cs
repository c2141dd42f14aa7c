namespace Zentrik.UserData;

/// <summary>The example player: a level with its experience, and two purses.</summary>
public class ExampleUser : ExampleUserDataBase
{
    public int level;
    public int exp;
    public int gold;
    public int gem;

    /// <summary>When the record last came from the cloud; it stays with this device and is not copied.</summary>
    public SerializeDateTime cloudLoadTime;

    public override void Initialize()
    {
        level = 1;
        exp = 0;
        gold = 100;
        gem = 1;
    }

    public override void Start() { }

    public override void SetEmptyData() { }

    public override void Copy(IUserData other)
    {
        if (other is not ExampleUser user)
            return;

        level = user.level;
        exp = user.exp;
        gold = user.gold;
        gem = user.gem;
    }
}

/// <summary>The example options: music and sound effects, both on for a new player.</summary>
public class ExampleUserOption : ExampleUserDataBase
{
    public bool isBGM;
    public bool isSFX;

    public override void Initialize() => isBGM = isSFX = true;

    public override void Start() { }

    public override void SetEmptyData() { }

    public override void Copy(IUserData other)
    {
        if (other is not ExampleUserOption option)
            return;

        isBGM = option.isBGM;
        isSFX = option.isSFX;
    }
}

/// <summary>What the example keeps about the install: when it began, the data's version and the language.</summary>
public class ExampleUserSystem : ExampleUserDataBase
{
    private static readonly SystemLanguage[] Spoken =
    [
        SystemLanguage.French, SystemLanguage.German, SystemLanguage.Japanese, SystemLanguage.Korean,
        SystemLanguage.Portuguese, SystemLanguage.Spanish, SystemLanguage.ChineseTraditional,
    ];

    public SerializeDateTime startTime;
    public int version;
    public SystemLanguage systemLanguage;

    /// <summary>The device's language when the examples speak it, else English.</summary>
    public static SystemLanguage GetSystemLanguage() =>
        Array.IndexOf(Spoken, AppInfo.DeviceLanguage) >= 0 ? AppInfo.DeviceLanguage : SystemLanguage.English;

    public override void Initialize()
    {
        startTime = DateTime.SpecifyKind(Time.DeviceUtc + Time.LocalOffset, DateTimeKind.Local);
        version = 0;
        systemLanguage = GetSystemLanguage();
    }

    public override void Start() { }

    public override void SetEmptyData() { }

    /// <summary>The install's own facts are never taken from another device.</summary>
    public override void Copy(IUserData other) { }
}
