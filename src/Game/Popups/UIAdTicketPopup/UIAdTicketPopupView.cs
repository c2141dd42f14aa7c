/*
 * Draws the ticket count, the refill countdown and the level progress from the player's data.
 * OnRefresh does all of it, and runs on entry, at a shop reload and when the countdown ends. The
 * countdown lives in the timer service and not in the view, so OnExit has to stop it.
 */
using System.Globalization;
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The tickets held against the maximum, the countdown to the daily refill, and the adverts still to watch before the
/// ticket level rises. At the top level the level section is gone and the frame shrinks to what is left.
/// </summary>
public sealed class UIAdTicketPopupView : UIBasePopupView<UIAdTicketPopupModel>
{
    /// <summary>
    /// Starting and stopping must use this same key, or the countdown would run on after the popup
    /// has gone.
    /// </summary>
    public const string TimerKey = "AdTicketPopup";

    public Label? textAdTicket;
    public SceneObject? goChargingTime;
    public Label? textChargingTime;
    public Label? textCurCount;
    public Label? textNextCount;
    public FillBar? sliderWatch;
    public Label? textWatch;
    public SceneObject? goOffsetContentsLevel;
    public Color colorShopTicketCount = Palette.Go.Darker(0.35f);
    public UIShopBanner? banner;

    public override void OnEnter(UIAdTicketPopupModel model)
    {
        base.OnEnter(model);
        OnRefresh();
    }

    public override void OnExit()
    {
        base.OnExit();
        TimerManager.Instance.StopTimer(TimerKey);
    }

    public override void OnRefresh()
    {
        banner.OrNull()?.OnEnter(ShopProductType.NoAdsController);
        if (Data.User.AdTicket is not { } tickets)
            return;

        textAdTicket.OrNull()?.Text = TicketLine(tickets, (int)(Data.User.Currency?.AdTicket ?? new BigNum(0)), colorShopTicketCount);
        RefreshCountdown(tickets);
        RefreshLevel(tickets);
    }

    /// <summary>What the player holds over the maximum, with the bonus of owned ticket packages in its own colour.</summary>
    public static string TicketLine(UserAdTicket tickets, int current, Color bonusColor)
    {
        // Without a bonus the maximum comes from the level row, so 3 held of 5 reads 3/5. With a
        // bonus of 2 the maximum is MaxTicketCount instead, and a coloured (+2) follows it.
        var bonus = tickets.MaxPropertyCount;
        var levelMax = tickets.TableLevelData?.maxTicket ?? 0;
        if (bonus <= 0)
            return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, levelMax);

        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}<color={2}>(+{3})</color>", current, tickets.MaxTicketCount,
            Hex(bonusColor), bonus);
    }

    private void RefreshCountdown(UserAdTicket tickets)
    {
        // A step of zero means no countdown: the row is hidden and a timer left from an earlier
        // refresh is stopped.
        var refills = tickets.step != 0;
        goChargingTime.OrNull()?.SetActive(refills);
        if (!refills || Data.User.Account is not { } account)
        {
            TimerManager.Instance.StopTimer(TimerKey);
            return;
        }

        // Passing OnRefresh as the end callback redraws the tickets when the day turns and starts
        // the next countdown.
        PopupCountdown.Start(TimerKey, account.GetRemainDayTime(), textChargingTime, OnRefresh);
    }

    private void RefreshLevel(UserAdTicket tickets)
    {
        var isTop = tickets.IsMaxLevel();
        goOffsetContentsLevel.OrNull()?.SetActive(!isTop);
        if (isTop || tickets.TableLevelData is not { } row)
            return;

        textCurCount.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_AdTicket_Max, row.maxTicket);
        textNextCount.OrNull()?.Text = Localize.Format(TableKeys.LOC_Popup_AdTicket_Max, tickets.TableNextLevelData?.maxTicket ?? 0);
        textWatch.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", (int)tickets.watchCount, row.watchCount);
        // The cast comes before the division, so 3 watched of 4 gives 0.75 and not 0. A row that
        // asks for no adverts gives an empty gauge instead of a division by zero.
        sliderWatch.OrNull()?.Value = row.watchCount > 0 ? (float)tickets.watchCount / row.watchCount : 0;
    }

    /// <summary>
    /// Two digits a channel with alpha last, so opaque red becomes #FF0000FF.
    /// </summary>
    private static string Hex(Color color) => string.Format(CultureInfo.InvariantCulture, "#{0:X2}{1:X2}{2:X2}{3:X2}",
        Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// The clamp keeps each channel to two hex digits: 1.2 gives 255, where 306 would print as
    /// three.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
