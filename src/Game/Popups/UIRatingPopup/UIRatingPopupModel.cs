using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The steps of the question and their answers. Each answer also says when the question may come back, in the account's
/// rating area index: never again, at the next area cleared, or one area later.
/// </summary>
public sealed class UIRatingPopupModel : UIBasePopupModel
{
    /// <summary>No area reaches it, so the question never comes back.</summary>
    public const int Never = 10000;

    private readonly Dictionary<RatingType, SectionData> dict = [];

    public enum RatingType
    {
        None = 0,
        Enjoy = 1,
        Fun = 2,
        NoFun = 3,
        Thank = 4,
    }

    public RatingType ratingType;

    public UIRatingPopupParam? Param => BaseParam as UIRatingPopupParam;

    public SectionData? GetSectionData() => dict.GetValueOrDefault(ratingType);

    public void SetRatingType(RatingType type) => ratingType = type;

    public override void OnEnter(UIBasePopupParam param)
    {
        base.OnEnter(param);
        ratingType = RatingType.Enjoy;
        LogHelper.ACHIEVEMENT.REVIEW_SHOW();
        param.IsLockClose = true;
        Build();
    }

    public override void OnExit()
    {
        dict.Clear();
        base.OnExit();
    }

    private void Build()
    {
        dict[RatingType.Enjoy] = new SectionData(TableKeys.LOC_Popup_89, null,
            new Selector(TableKeys.LOC_Popup_93, () => Select(RatingType.Fun)),
            new Selector(TableKeys.LOC_Popup_94, () => Select(RatingType.NoFun)));
        dict[RatingType.Fun] = new SectionData(TableKeys.LOC_Popup_90, null,
            new Selector(TableKeys.LOC_Popup_95, () =>
            {
                ServiceHelper.GoStore();
                LogHelper.ACHIEVEMENT.REVIEW_CONFIRM();
                AskAgainAt(Never);
                Select(RatingType.Thank);
            }),
            new Selector(TableKeys.LOC_Popup_97, () =>
            {
                LogHelper.ACHIEVEMENT.REVIEW_DENY();
                AskAgainAt(AreaIndex + 1);
                Select(RatingType.Thank);
            }));
        dict[RatingType.NoFun] = new SectionData(TableKeys.LOC_Popup_91, null,
            new Selector(TableKeys.LOC_Popup_96, () =>
            {
                Unlock();
                ServiceHelper.GoFeedback();
                AskAgainAt(Never);
                UIStateManager.Send(PopupMessage.Close);
            }),
            new Selector(TableKeys.LOC_Popup_97, () =>
            {
                Unlock();
                LogHelper.ACHIEVEMENT.REVIEW_DENY();
                AskAgainAt(AreaIndex + 2);
                UIStateManager.Send(PopupMessage.Close);
            }));
        dict[RatingType.Thank] = new SectionData(TableKeys.LOC_Popup_92, () =>
        {
            Unlock();
            UIStateManager.Send(PopupMessage.Close);
        });
    }

    private static int AreaIndex => Data.User.Area?.Current.Index ?? 0;

    private static void Select(RatingType type) => UIStateManager.Send(EventName.UIRatingPopupState.OnSelect, type);

    private static void AskAgainAt(int areaIndex)
    {
        if (Data.User.Account is { } account)
            account.ratingAreaIndex = areaIndex;
        Data.SaveData(0);
    }

    private void Unlock() => BaseParam.IsLockClose = false;

    /// <summary>An answer: its words, as a text key, and what it does.</summary>
    public sealed record Selector(string text, Action callback);

    /// <summary>A step: the question, what a tap on the popup does (only the thanks has that), and the answers.</summary>
    public sealed record SectionData(string text, Action? callback, params Selector[] selectors);
}
