namespace Sugarloft.Game;

/// <summary>A time-limited package's tile: the package with a countdown to the end of its window, after which the shop drops it.</summary>
public sealed class UIShopPeriodPackageElement : UIShopPackageElement
{
    public Label? textTimer;
    public SceneObject? rtLayoutGroup;
    public string messageTimeEnd = EventName.Shop.OnPeriodTimeEnd;

    private readonly OwnTimer timer = new();

    public ShopPeriodPackageData? ShopPeriodPackageData => BaseShopData as ShopPeriodPackageData;

    public override void Initialize()
    {
        base.Initialize();
        timer.Stop();
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        textTimer?.Text = "";
        if (ShopPeriodPackageData is { } period && !period.CanShow())
        {
            timer.Start(period.key, period.GetRemainTime(), remain => textTimer?.Text = remain.ToString2Depth(),
                () => UIStateManager.Send(EventName.Shop.OnPeriodTimeEnd));
        }

        if (rtLayoutGroup?.Get<CanvasRect>() is { } box)
            CanvasLayout.ContentChanged(box);
    }

    public override void OnExit() => timer.Stop();
}
