using System.Reflection;

namespace Sugarloft.Game.Tests;

/// <summary>Small tables and a fresh player record set as the current one, so records can be played on directly.</summary>
public abstract class RecordTables : SmallTables
{
    protected RecordTables()
    {
        Records = new UserDatas();
        Records.Open();

        // Start-up sets the root of the player data; a test sets it itself.
        typeof(Data.User).GetMethod("Set", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [Records]);
    }

    protected UserDatas Records { get; }

    protected DateTime Now
    {
        get => UtilTime.Now;
        set => Run.Clock.UtcNow = value;
    }

    /// <summary>Starts the records and enters the mode, as a start-up does.</summary>
    protected void Begin(ModeType modeType = ModeType.Scenario)
    {
        Records.Start();
        Play(modeType);
    }

    protected void Play(ModeType modeType)
    {
        Enter(modeType);
        Records.SwitchMode(modeType);
    }

    /// <summary>Gives the current mode's card record these cards, unowned.</summary>
    protected void HoldCards(params string[] keys)
    {
        foreach (var key in keys)
            Data.User.Card!.CardDic[key] = new CardData(key);
    }

    /// <summary>Binds a business record of the current mode whose production is fixed.</summary>
    protected void Produce(double perSecond)
    {
        var binder = Records.Binder;
        binder.Bind(binder.mode!, binder.area!, new FixedProduction(perSecond), binder.quest!, binder.card!, binder.shop!,
            binder.lab!, binder.environment!, binder.lockContents!);
    }

    private sealed class FixedProduction(double perSecond) : UserBusinessScenario
    {
        public override BigNum GetProductPerSecond(BonusFlags flags, int firstForcelevel) =>
            flags == (BonusFlags)119 && firstForcelevel == 1 ? new BigNum(perSecond) : new BigNum(0);
    }
}
