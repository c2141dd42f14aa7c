using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// One line of research in a lab list: its picture, name and level, the effect now and after the next research, how
/// long that takes, and the one button that fits: research, finish now, collect, or the mark of the top level.
/// </summary>
public sealed partial class UILabElement : ListCell
{
    public Graphic? imageFrame;
    public Graphic? imageTitleFrame;
    public Label? textLv;
    public Label? textEffectDesc;
    public Image? imageIcon;
    public Label? textCurEffectValue;
    public SceneObject? goNext;
    public Label? textNextEffectValue;
    public SceneObject? goReadyTime;
    public Label? textReadyTime;
    public SceneObject? goButtonDefault;
    public UIPrice? priceHeart;
    public SceneObject? goButtonProgressing;
    public UIPrice? priceAds;
    public SceneObject? goButtonComplete;
    public SceneObject? goButtonMaxLevel;
    public SceneObject? rtLayout;
    public UINoticeIcon? noticeIcon;
    public Skin skinBusiness = Skin.Business;
    public Skin skinDepository = Skin.Depository;
    public Skin skinTransport = Skin.Transport;

    private LabData? labData;

    // The countdown this row started. Another row of the same line takes the key over, and then this one no longer owns it.
    private readonly OwnTimer ownTimer = new();

    public LabData? LabData => labData;

    public void OnEnter(LabData labData)
    {
        this.labData = labData;
        OnRefresh();
    }

    public override void RefreshCellView()
    {
        base.RefreshCellView();
        OnRefresh();
    }

    public void OnExit() => ownTimer.Stop();

    public void OnDefaultClick()
    {
        if (labData is not null)
            UIStateManager.Send(EventName.Lab.OnResearch, labData);
    }

    public void OnCompleteClick()
    {
        if (labData is not null)
            UIStateManager.Send(EventName.Lab.OnComplete, labData);
    }

    public void OnAdsCompleteClick()
    {
        if (labData is not { } lab)
            return;

        PurchaseManager.Instance.OnPurchaseADS(result =>
        {
            if (result == eResult.Success)
                UIStateManager.Send(EventName.Lab.OnCompleteResearch, lab);
        }, Define.ModeName(TableKeys.DNL_MODE_LOG_RNS_ADS_LAB_SKIP));
    }

    public void OnRefresh()
    {
        ownTimer.Stop();
        if (labData is not { } lab || lab.TableData is not { } row)
            return;

        var info = lab.GetInfo();
        var next = lab.GetNextInfo();
        var (ready, researching, complete) = (lab.IsReady(), lab.IsResearching(), lab.IsResearchComplete());
        noticeIcon.OrNull()?.OnRefresh(lab.GetNoriceMarkType());

        // At the top level there is nothing left to research, so the button would sell nothing.
        goButtonDefault?.SetActive(ready && !info.isMaxLevel);
        goButtonProgressing?.SetActive(researching);
        goButtonComplete?.SetActive(complete);
        goButtonMaxLevel?.SetActive(info.isMaxLevel && ready);
        goNext?.SetActive(!info.isMaxLevel);

        priceHeart.OrNull()?.SetPrice(row.priceCurrencyKey, new BigNum(info.cost), null, true);
        priceAds.OrNull()?.SetPrice(TableKeys.Currency_Ads, new BigNum(0), null, false);
        priceAds.OrNull()?.SetPriceText(Localize.Get(TableKeys.LOC_Common_29));

        textLv?.Text = string.Format(CultureInfo.InvariantCulture, "LV {0}", lab.Lv);
        imageIcon?.Sprite = Resource.GetSprite(row.iconName);
        textEffectDesc?.Text = Localize.Get(row.localKey);
        textCurEffectValue?.Text = Percent(info.effectValue);
        textNextEffectValue?.Text = Percent(next.effectValue);

        textReadyTime?.Text = info.isMaxLevel || complete ? Localize.Get(TableKeys.LOC_Common_28) : info.time.ToString2Depth();
        goReadyTime?.SetActive(!complete && !info.isMaxLevel);
        ApplySkin(row.targetType);

        if (researching)
            StartOwnTimer(lab);

        if (rtLayout is not null)
            CanvasLayout.ContentChanged(rtLayout.Get<CanvasRect>()!);
    }

    /// <summary>A fraction as a whole percentage, as "45%".</summary>
    public static string Percent(float fraction) => (fraction * 100).ToText() + "%";

    protected override void OnDisable()
    {
        base.OnDisable();

        // Scrolled away, recycled or its list left: its countdown must not write to it any more.
        ownTimer.Stop();
    }

    private void ApplySkin(LabTargetType targetType)
    {
        var skin = targetType switch
        {
            LabTargetType.Depository => skinDepository,
            LabTargetType.Transport => skinTransport,
            _ => skinBusiness,
        };
        imageFrame?.Color = skin.colorBG;
        imageTitleFrame?.Color = skin.colorBG.Darker(0.12f);
        textEffectDesc?.SetFontStyle(skinBusiness.outlineType);
    }

    private void StartOwnTimer(LabData lab) =>
        ownTimer.Start(lab.key, lab.GetRemainTime(), _ => OnTick(lab), () => OnTimerComplete(lab));

    private void OnTick(LabData lab)
    {
        if (labData == lab && lab.IsResearching())
            textReadyTime?.Text = lab.GetRemainTime().ToString2Depth();
    }

    private void OnTimerComplete(LabData lab)
    {
        if (labData == lab && this.IsAlive() && SceneObject.IsActiveInTree)
            OnRefresh();

        NoticeIconManager.Instance.OnRefreshNotice(NoticeIconType.LabTab);
    }
}
