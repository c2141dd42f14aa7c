/*
 * Builds a small interface by hand, without loading a scene, and fills it with sample values for
 * two pictures. Root assembles the views and the manager, Sampler.Build lays out the pieces and
 * remembers their components, and Fill gives those components their values by position in the
 * lists. The purse in the shared user data feeds the top bar and the gauge, so it is set before
 * either is entered.
 */
namespace Sugarloft.Dev;

/// <summary>
/// The heads-up display over the sky: the top bar with its counters rolling, a toast, a tooltip, price tags in each state,
/// reward tiles of each kind, a locked tab, badges and the off-screen marker.
/// </summary>
internal static class HudScreens
{
    private static readonly Color Sky = Color.Hex(0x9ADCF8);

    [Screen("hud")]
    private static void Hud(Photographer photographer)
    {
        using var run = photographer.EmptyRun();
        // No scene is loaded here to set up the user data, so it must be done before the purse is
        // read.
        Data.Initialize();
        var purse = Data.User.Currency!;
        purse.Gold.Set(BigNum.FromString("12.48b"));
        purse.Fish.Set(36);
        purse.Hard.Set(240);
        // The sampler is dropped here because it is also a component on the panel, where it is
        // looked up again further down.
        var screen = Templates.Build(() => Root(out _));
        var root = screen.GetInChildren<UIBaseRoot>()!;
        var ui = UIStateManager.Instance;
        // One step with the new tree in place before the sub-states that use its views are added.
        run.Step();
        ui.AddSubStateImmediately<UITopBarState>();
        ui.AddSubStateImmediately<UIToastState>();
        ui.AddSubStateImmediately<UIToolTipState>();
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Area);
        Fill(screen.GetInChildren<Sampler>()!);
        run.Wait(0.6);

        // Gold goes from 12.48b to 15.68b and gems from 240 to 255; the refresh message then
        // starts the counters rolling.
        purse.Gold.Add(BigNum.FromString("3.2b"));
        purse.Hard.Add(15);
        UIStateManager.Send(EventName.OnRefreshCurrency);
        UIStateManager.Send(EventName.OnToast, ToastParam.Create(Localize.Get(TableKeys.LOC_Popup_Heart_Lack)));
        run.Tap(root.UITopBarView!.currencyGem.OffsetIcon!);
        // Short enough to catch the counters on their way, with the toast and the tooltip both
        // showing.
        run.Wait(0.45);
        photographer.Take(run);

        // The lab's tab shows the hearts alone, and a highlight lifts the gems above a popup's dimming.
        UIStateManager.Send(EventName.TopBar.SetCurrencyActiveMask, CurrencyFlag.Lab | CurrencyFlag.Hard);
        UIStateManager.Send(EventName.TopBar.SetCurrencyHighlightMask, CurrencyFlag.Hard);
        // The dimming has a canvas of its own with overridden sorting, so its order of 1000 counts
        // instead of its place in the tree; that is what the highlighted gems have to rise above.
        Kit.Cover(Palette.Dim).With(new Canvas { OverrideSorting = true, SortOrder = 1000 }).SetParent(screen.GetInChildren<Canvas>()!.SceneObject);
        run.Wait(2.5);
        photographer.Take(run, "lab");
    }

    /// <summary>
    /// Returns a node carrying the UIBaseRoot, with every view it refers to bound while the tree is
    /// built. The toast, the tooltip and the top bar sub-states need those bindings, so a view
    /// added here must be bound to the root as well.
    /// </summary>
    private static SceneObject Root(out Sampler sampler)
    {
        var root = new UIBaseRoot();
        sampler = new Sampler();
        var stage = Kit.Layer("Stage", Sampler.Build(sampler));
        var screen = Kit.Screen("Hud", 0,
            Kit.Cover(Sky).Untouchable(),
            stage,
            UITopBarView.Build().Bind(out root.UITopBarView),
            Kit.Layer("Effects").Untouchable().Bind(out CanvasRect effects),
            UIToastView.Build().Bind(out root.UIToastView),
            UIToolTipView.Build().Bind(out root.UIToolTipView));
        (root.UIEffectRoot, root.UIEffectSequnceRoot) = (effects.SceneObject, effects.SceneObject);
        // The manager is created inside this same node, since no loaded scene brings one along.
        return Kit.Node("Interface", screen, new SceneObject("UIManager").Add<UIManager>().SceneObject).With(root);
    }

    private static void Fill(Sampler sampler)
    {
        var purse = Data.User.Currency!;
        // Whether a price is out of reach is passed in by hand and not worked out from the purse,
        // so both looks can be shown with whatever amounts read well.
        sampler.Prices[0].SetPrice(TableKeys.Currency_Gold, BigNum.FromString("820a"), null, isLack: true);
        sampler.Prices[1].SetPrice(TableKeys.Currency_Gem, 9999, null, isLack: true);
        sampler.Prices[2].SetPrice(TableKeys.Currency_Ads, 0, null, isLack: false);
        // The ad prices before and after this line get the same arguments; only the ticket count
        // differs between them, so the order of these lines matters.
        purse.AdTicket.Set(3);
        sampler.Prices[3].SetPrice(TableKeys.Currency_Ads, 0, null, isLack: false);
        sampler.Prices[4].SetPrice(TableKeys.Currency_IAP, 4.99, "Shop_Package_1", isLack: false);

        // Seven rewards for seven large and seven small tiles. Adding a tile in Build without
        // adding a reward here makes the loops below run past the end of the array.
        RewardData[] rewards =
        [
            RewardData.Create(TableKeys.Reward_Gold, BigNum.FromString("4.82b")), RewardData.Create(TableKeys.Reward_Fish, 120),
            RewardData.Create(TableKeys.Reward_Gem, 15), RewardData.Create(TableKeys.Reward_Heart, 5),
            RewardData.Create(TableKeys.Reward_Card_3_0, 1), RewardData.Create(TableKeys.Reward_Gacha_Epic_1, 1),
            RewardData.Create(TableKeys.Reward_Property_AdTicket_1_All, 1),
        ];
        for (var i = 0; i < sampler.Large.Count; i++)
            sampler.Large[i].OnEnter(rewards[i], isActiveAmount: true);
        for (var i = 0; i < sampler.Small.Count; i++)
            sampler.Small[i].OnEnter(rewards[i], isActiveAmount: true);

        sampler.Gauge.OnEnter(purse.Fish, 1);
        // The purse was given 36 fish, so the gauge stands at 36 of 50; the forced refresh follows
        // the new maximum.
        sampler.Gauge.SetMax(50);
        sampler.Gauge.OnForceRefresh();
        sampler.Toggle.SetToggle(true, instant: true);
        sampler.Badge.OnRefresh(NoticeMarkType.Notice);
        var marker = PoolManager.UIPool!.Spawn<UIIndicator>(UIIndicator.TemplateName, sampler.SceneObject.Parent)!;
        // An empty object far to the lower left gives the marker a target outside the view, so it
        // has something to point to.
        var offScreen = new SceneObject("FarAway", sampler.SceneObject.Parent) { Position = new Vector3(-900, -500, 0) };
        marker.Show(offScreen, DimensionType.UI).SetOutHeightMinMax(0.13f, 0.13f);
    }

    /// <summary>The pieces to look at, in a panel below the bar.</summary>
    private sealed class Sampler : Component
    {
        /// <summary>
        /// Filled in the order Build calls its local functions, left to right and row by row; Fill
        /// relies on that order.
        /// </summary>
        public List<UIPrice> Prices { get; } = [];

        public List<UIRewardCard> Large { get; } = [];

        public List<UIRewardSmallCard> Small { get; } = [];

        /// <summary>
        /// Build assigns this and the two properties below, so none of them may be read before it
        /// has run.
        /// </summary>
        public UICurrencySlider Gauge { get; set; } = null!;

        public UIOptionToggle Toggle { get; set; } = null!;

        public UINoticeIcon Badge { get; set; } = null!;

        public static SceneObject Build(Sampler sampler)
        {
            SceneObject Price(Color color)
            {
                var tag = Kit.PriceTag();
                sampler.Prices.Add(tag.Get<UIPrice>()!);
                return Kit.Button(color, null, tag).Sized(height: 112);
            }

            SceneObject Large(bool withCount)
            {
                // Both kinds of card must yield a UIRewardCard, because Fill treats them alike.
                // The one with a count is the fourth made, so it gets the fourth reward, the
                // hearts.
                var card = withCount ? UIRewardCardWithCount.Build(200) : UIRewardCard.Build(200);
                sampler.Large.Add(card.Get<UIRewardCard>()!);
                return card;
            }

            SceneObject Small()
            {
                var card = UIRewardSmallCard.Build(118);
                sampler.Small.Add(card.Get<UIRewardSmallCard>()!);
                return card;
            }

            // Created ahead of its tab so that the caption and the gray group can be bound into
            // its fields while the tab is built; it joins the tab as a component at the end.
            var locked = new UIMenuTabLockContents { lockContentsType = LockContentsType.Lab, contentType = ContentType.LabTab };
            var tab = Kit.Column(Kit.Icon("Icon_Lock", 64), Kit.SmallCaption().Bind(out locked.textLock)).Spaced(0)
                .Named("LabTab").Sized(150, 132).With(new Plate { Color = Palette.Panel, Radius = 32, Gloss = 0 })
                .With(new CanvasGrayScaleGroup()).Bind(out locked.grayLock).Tappable(locked.OnClick).With(locked);
            var badge = UINoticeIcon.Build(NoticeIconType.None);
            sampler.Badge = badge.Get<UINoticeIcon>()!;
            // The sampler becomes a component of this panel, which is how Hud finds it and how
            // Fill reaches the parent for its marker. Gauge and toggle go through locals because a
            // property can't be passed as an out argument.
            var panel = Kit.Panel(
                    Kit.Row(Price(Palette.Go), Price(Palette.Go), Price(Palette.Second)).Spaced(16),
                    Kit.Row(Price(Palette.Second), Price(Palette.Special)).Spaced(16),
                    Kit.Row(Large(false), Large(false), Large(false), Large(true)).Spaced(16),
                    Kit.Row(Large(false), Large(false), Large(false)).Spaced(16),
                    Kit.Row(Small(), Small(), Small(), Small(), Small(), Small(), Small()).Spaced(10),
                    Kit.Row(
                        tab,
                        Kit.IconButton("Icon_Plus", null, color: Palette.Go).Holding(badge.CenteredOn(Align.TopRight, -6, -6)),
                        Kit.CounterGauge(Palette.Go).Sized(300, 48).Bind(out UICurrencySlider gauge),
                        UIOptionToggle.Build("Option.Sound").Bind(out UIOptionToggle toggle)).Spaced(28))
                .Spaced(22).Sized(Display.Width - 60).Pinned(Align.Top, 0, -170).With(sampler);
            (sampler.Gauge, sampler.Toggle) = (gauge, toggle);
            return panel;
        }
    }
}
