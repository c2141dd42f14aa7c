using System.Globalization;

namespace Sugarloft.Game;

/// <summary>
/// A floor's level-up tag: its level and how many levels a tap buys, the price, the income of a round of work and the
/// way to the next bonus level. Each frame it fills the floor's work gauge and, for a floor with a manager, orders work.
/// </summary>
public sealed class UIBusinessButton : Component, ITutorialTargetObject
{
    public BusinessData? businessData;
    public UISliderMulti? sliderLevel;
    public Label? textLevelStack;
    public UIPrice priceLvUp = null!;
    public Label? textVolume;
    public AnimatorPlayer? animatorBonusEffect;
    public Label? textLevelBonus;
    public SceneObject? goBoosterGlow;
    public SceneObject? goAutoMark;
    public SceneObject? goButton;
    public Image? imageBusinessIcon;

    /// <summary>The work gauge: how far the running round has come.</summary>
    public FillBar? imageFill;
    public Plate? imageBG;
    public Graphic? imageBusinessBG;
    public AnimatorPlayer? animatorPingPong;
    public Color colorAddLevel = Palette.Gold;
    public Color colorProgressNormal = Palette.Gold;
    public Color colorProgressAutomation = Palette.Go;

    private string hexAddLevel = "";
    private int clickQuicklyCount;
    private double quicklyTime;

    public string? TutorialTargetKey => businessData?.key;

    public void OnEnter(BusinessData data)
    {
        businessData = data;
        hexAddLevel = Hex(colorAddLevel);
        animatorBonusEffect.OrNull()?.SceneObject.SetActive(false);
    }

    /// <summary>Eight upper-case digits, red, green, blue and alpha, each channel truncated.</summary>
    public static string Hex(Color color) => string.Concat(
        ((float[])[color.R, color.G, color.B, color.A]).Select(channel => ((int)(channel * 255)).ToString("X2", CultureInfo.InvariantCulture)));

    public void OnRefresh()
    {
        if (businessData is not { } data)
            return;

        goButton.OrNull()?.SetActive((data.uiFlag & UIBusinessFlag.ButtonInnerButton) != 0);
        var balance = Balance;
        var info = data.GetCostInfo(balance);
        data.IncomCurrencyData.Set(data.GetIncome(BonusFlags.All));
        if (textVolume.OrNull() is { } volume)
            AmountText.Write(volume, data.IncomCurrencyData);
        priceLvUp.SetPrice(MainCurrencyKey, info.cost, string.Empty, isLack: true);
        imageBG.OrNull()?.Color = balance >= info.cost ? Palette.Go : Palette.Disabled;

        var (current, next) = (data.GetCurrenBonusLevel(), data.GetNextBonusLevel());
        float span = next - current;
        sliderLevel.OrNull()?.SetBackValue((info.targetLevel - current) / span);
        sliderLevel.OrNull()?.SetFrontValue((data.Level - current) / span);
        if (textLevelStack.OrNull() is { } stack)
        {
            // Every floor's tag is refreshed whenever money comes in, and its level has mostly stayed the same.
            Span<char> text = stackalloc char[96];
            if (text.TryWrite(CultureInfo.InvariantCulture, $"LV.{data.Level}<color=#{hexAddLevel}> + {info.addLevel}</color>", out var written))
                stack.SetText(text[..written]);
            else
                stack.Text = string.Format(
                    CultureInfo.InvariantCulture, "LV.{0}<color=#{1}> + {2}</color>", data.Level, hexAddLevel, info.addLevel);
        }

        goBoosterGlow.OrNull()?.SetActive(data.IsPropertyBusiness());
        if (imageBusinessIcon.OrNull() is { } icon)
        {
            icon.Sprite = Resource.GetSprite(data.TableBusiness?.iconName);
            icon.SceneObject.SetActive(icon.Sprite is not null);
        }

        imageFill.OrNull()?.Fill?.SceneObject.Get<Graphic>()?.Color = data.IsAutomate ? colorProgressAutomation : colorProgressNormal;
        goAutoMark.OrNull()?.SetActive(data.IsEmploymentable && data.IsAutomate);
        animatorPingPong.OrNull()?.OnStop();
    }

    public void OnLateUpdate()
    {
        if (businessData is not { } data)
            return;

        var passed = OnRefreshCoolTime(data);
        if (data.IsAutomate && !data.isWorkReservation && passed)
            OnIndicatorClick();
    }

    /// <summary>Whether the round has run out; the gauge shows how far it came.</summary>
    public bool OnRefreshCoolTime() => businessData is { } data && OnRefreshCoolTime(data);

    /// <summary>The same order as a tap on the floor.</summary>
    public void OnIndicatorClick()
    {
        if (businessData is { } data)
            Business.SendWorkOrder(data.key);
    }

    public void OnLevelUpClick()
    {
        if (businessData is not { } data)
            return;

        if (Data.User.Environment?.IsMaxLevelUp != true)
            CountQuickTap();

        var info = data.GetCostInfo(Balance);
        PurchaseManager.Instance.OnPurchaseCurrency(PurchaseData.Create(MainCurrencyKey, info.cost), result =>
        {
            if (result == eResult.Success)
                EventStateManager.Send(EventName.Business.LevelUp, data, info.addLevel);
        });
    }

    public void OnBusinessInfoClick() => UIBusinessInfo.Open(businessData);

    /// <summary>The bonus shows on the middle of the floor.</summary>
    public void PlayLevelBonusAnimation() { }

    private bool OnRefreshCoolTime(BusinessData data)
    {
        // Reading the time left twice in a frame advances the speed-up only once, so the gauge sees what the check saw.
        var passed = data.IsCoolTimePass;
        imageFill.OrNull()?.Value = passed && data.IsTargetStored() ? 1 : FullWhenEmpty(data.CoolTimeGauge);
        return passed;
    }

    /// <summary>A round of no length, as of a logistics floor that never ran, shows full.</summary>
    private static float FullWhenEmpty(float gauge) => float.IsNaN(gauge) ? 1 : gauge;

    private void CountQuickTap()
    {
        if (Util.IsPassTime(quicklyTime, Define.Value(TableKeys.DV_LEVELUPMODE_INDICATOR_INTERVAL_SECOND)))
            clickQuicklyCount = 0;
        if (clickQuicklyCount >= Define.Value(TableKeys.DV_LEVELUPMODE_INDICATOR_APPEAR_COUNT))
            UIStateManager.Send(EventName.LevelUpMode.OnShowIndicator);
        clickQuicklyCount++;
        quicklyTime = Time.Now;
    }

    internal static string MainCurrencyKey => Data.User.Mode?.MainCurrencyKey ?? string.Empty;

    internal static BigNum Balance => Data.User.Currency?.Soft.Value.Value ?? new BigNum(0);
}
