/*
 * Fills the quest popup from the model's quest and carries out its two ways of claiming. OnRefresh
 * redraws the whole popup, on entry and when the state passes on a shop reload, and chooses
 * between one claim button and a plain claim beside an advert claim. Both click handlers go
 * through Achieved, which turns away an unfinished quest, and end in Complete. Complete closes the
 * popup, starts the reward effect, announces the quest as complete and lets PostReward do the
 * rest.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// Shows the quest and pays it out. A finished quest is claimed plainly or, where its level offers it, multiplied after
/// an advert; either way the popup closes first, so that what the reward opens comes on top.
/// </summary>
public sealed class UIQuestInfoPopupView : UIBasePopupView<UIQuestInfoPopupModel>
{
    public Image? imageQuestIcon;
    public Label? textQuestDescript;
    public FillBar? sliderProgress;
    public Label? textProgress;
    public UIRewardCard?[] rewardCards = [];
    public CanvasGrayScaleGroup? grayGroupRewardButton;
    public SceneObject? goCheck;
    public Label? textReward;
    public Plate? imageRewardButton;
    public SceneObject? goRewardButton;
    public SceneObject? goAdsRewardButton;
    public UIPrice? priceAdsReward;
    public Color colorRewardYellow = Palette.Go;
    public Color colorRewardRed = Palette.Second;
    public UIShopBanner? banner;

    private static string AdsPlacement => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_ADS_QUEST_REWARD);

    private static string Reason => Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_QUEST_REWARD);

    public override void OnEnter(UIQuestInfoPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnRefresh()
    {
        // Without a quest nothing is touched, so the parts keep whatever they showed before.
        if (Model.QuestData is not { } quest)
            return;

        // Three tries, from the most particular to the most general: the icon in the quest's table
        // row, the one named after its check key, then the shared quest icon. If all of them come
        // back null, the image is hidden below rather than left with an empty sprite.
        var icon = Sprites.Find(quest.TableQuest?.iconName) ?? Sprites.Find(quest.GetIconNameFromCheckKey()) ?? Sprites.Find(QuestIcon);
        imageQuestIcon.OrNull()?.Sprite = icon;
        imageQuestIcon.OrNull()?.SceneObject.SetActive(icon is not null);
        var target = quest.destinationValue;
        textQuestDescript.OrNull()?.Text = quest.GetDescription();
        sliderProgress.OrNull()?.Value = Ratio(quest.currentValue, target);
        // The value is printed as it stands, while the gauge above is clamped, so a value past the
        // target still shows here in full.
        textProgress.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", quest.currentValue, target);

        var rewards = quest.RewardBundleData.rewardList;
        for (var i = 0; i < rewardCards.Length; i++)
        {
            if (rewardCards[i].OrNull() is not { } card)
                continue;

            // Slots beyond the bundle's end are hidden: with two rewards the third card goes dark.
            // Setting it both ways lets a later refresh bring a card back.
            card.SceneObject.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                card.OnEnter(rewards[i], false);
        }

        var achieved = quest.IsAchieve;
        grayGroupRewardButton.OrNull()?.grayScale = !achieved;
        goCheck.OrNull()?.SetActive(achieved);
        goRewardButton.OrNull()?.SetActive(true);
        var rate = AdsRate(quest);
        // The advert claim is offered only when it pays more than the plain one: a rate of 2 shows
        // both buttons, while 1 or 0 falls through to the single button below.
        if (achieved && rate > 1)
        {
            imageRewardButton.OrNull()?.Color = colorRewardRed;
            goAdsRewardButton.OrNull()?.SetActive(true);
            banner.OrNull()?.OnEnter(ShopProductType.NoAdsController);
            textReward.OrNull()?.Text = Localize.Get(TableKeys.LOC_Common_9);
            if (priceAdsReward.OrNull() is { } price)
            {
                price.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, true);
                price.SetPriceText(string.Format(CultureInfo.InvariantCulture, "{0} x{1}", Localize.Get(TableKeys.LOC_Common_9), rate));
            }

            LogHelper.ADVERTISEMENT.IMPRESSION(AdsPlacement);
            // Leaving here matters, because the lines below would hide the advert button and the
            // banner again.
            return;
        }

        // An unfinished quest keeps the button's colour as it is; the grey scale set above is what
        // marks it as not ready.
        if (achieved)
            imageRewardButton.OrNull()?.Color = colorRewardYellow;

        textReward.OrNull()?.Text = Localize.Get(TableKeys.LOC_Common_12);
        goAdsRewardButton.OrNull()?.SetActive(false);
        banner.OrNull()?.SceneObject.SetActive(false);
    }

    public void OnRewardClick()
    {
        if (Achieved() is { } quest)
            Complete(quest, quest.RewardBundleData);
    }

    public void OnRewardAdsClick()
    {
        if (Achieved() is not { } quest)
            return;

        // Read before the advert starts, so the callback pays the rate that held at the tap.
        var rate = AdsRate(quest);
        PurchaseManager.Instance.OnPurchaseADS(result =>
        {
            // The advert may end after the popup was closed another way; the quest is then left as it was.
            if (result != eResult.Success || !quest.IsAchieve || Model?.QuestData != quest)
                return;

            var bundle = quest.RewardBundleData;
            bundle.SetRewardDataAmountRate(rate);
            Complete(quest, bundle);
        }, AdsPlacement);
    }

    /// <summary>The quest when it can be claimed; otherwise the player is told it is not done yet.</summary>
    private QuestData? Achieved()
    {
        if (Model?.QuestData is { IsAchieve: true } quest)
            return quest;

        UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(TableKeys.LOC_Toast_23)));
        return null;
    }

    /// <summary>The quest and its bundle are taken before the close, which gives the parameter back to its pool.</summary>
    private void Complete(QuestData quest, RewardBundleData bundle)
    {
        // Sent while the popup is still open; its counterpart, Complete, follows only after the
        // close and the reward effect.
        UIStateManager.Send(EventName.Quest.PreComplete, quest);
        Model.IsLockClosePopupMessage = true;
        OnCloseClick();
        RewardManager.Instance.AddRewardEffect(bundle, Reason, null);
        UIStateManager.Send(EventName.Quest.Complete, quest);
        PostReward();
    }

    /// <summary>What follows every claimed quest, however it was claimed: gems for the piggy bank and an upload.</summary>
    private static void PostReward()
    {
        // A missing lock record counts as locked, so no gems are added. A missing property record
        // counts as not having the PiggyBank property, so it does not stop them.
        var piggyLocked = Data.User.LockContents?.IsLockContents(LockContentsType.PiggyBank) ?? true;
        if (!piggyLocked && Data.User.Property?.IsProperty(PropertyKey.PiggyBank) != true && Data.User.Environment is { } environment)
        {
            environment.PiggyBank.AddGem((int)Define.ModeValue(TableKeys.DNL_MODE_SHOP_PIGGYBANK_QUEST_COMPLATE_GEM_AMOUNT));
            NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.PiggyBank);
        }

        NetworkManager.UploadInBackground("a quest");
    }

    /// <summary>
    /// A quest without a level row gives 0, which keeps the advert claim hidden, since OnRefresh
    /// asks for more than 1.
    /// </summary>
    private static int AdsRate(QuestData quest) => quest.TableQuestLevel?.rewardAdsRate ?? 0;

    /// <summary>
    /// The gauge's fill, from 0 to 1: 3 of 12 gives 0.25, and 15 of 12 is held at 1. A target of
    /// zero or less counts as full, which also keeps the division away from zero.
    /// </summary>
    private static float Ratio(BigNum value, BigNum target) =>
        target > new BigNum(0) ? Math.Clamp((float)(value / target), 0, 1) : 1;

    private const string QuestIcon = "Icon_Area_Quest";
}
