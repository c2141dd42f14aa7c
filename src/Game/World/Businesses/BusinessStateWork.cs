namespace Sugarloft.Game;

/// <summary>
/// One work cycle of a producing floor. Its income is worked out when it ends, so a level bought meanwhile pays at once.
/// </summary>
public class BusinessStateWork : BusinessState
{
    public override void OnEnter()
    {
        base.OnEnter();
        Owner.SendWorkers(EventName.Unit.Work);
        Record?.StartWork();
        EventStateManager.Send(EventName.Business.Refresh, Record);
        EventStateManager.Send(EventName.Business.WorkEnter, Record);
        SetAnimationTrigger(BusinessAnimationName.Work);
        OnEnterSoundPlay();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Record is not { } data || !data.IsCoolTimePass)
            return;

        data.AddItem();
        SendByKey(Owner.Key, EventName.Business.Import, EventParam.Create(data.GetIncome(BonusFlags.All)));
        SendByKey(BusinessKeys.Depository, EventName.Business.Injection, EventParam.Create(Owner.Key));
        EventStateManager.Send(EventName.Business.RefreshAll);
        Owner.Send(EventName.Business.Ready);
    }

    public override void OnExit()
    {
        base.OnExit();
        EventStateManager.Send(EventName.Business.WorkExit, Record);
        OnExitSoundPlay();
    }

    public virtual void OnEnterSoundPlay()
    {
        if (Record?.IsAutomate != true)
            SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Button_Working);
    }

    public virtual void OnExitSoundPlay() { }

    /// <summary>To a floor and its overlay; the registry keeps such a message out of the pool, so it is released here.</summary>
    public static void SendByKey(string key, string name, IEventParam? parameters = null)
    {
        var message = EventMessageManager.CreateMessage(name, parameters);
        BusinessManager.Instance.Send(key, message);
        message.Remove();
    }
}

/// <summary>The keys by which the logistics floors are addressed.</summary>
public static class BusinessKeys
{
    public const string Depository = TableKeys.Business_Depository;
    public const string Transport = TableKeys.Business_Transport;
}
