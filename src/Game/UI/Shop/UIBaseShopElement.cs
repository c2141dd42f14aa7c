namespace Sugarloft.Game;

/// <summary>One product's tile in a shop frame or popup: it shows the product and runs its frame's click action when tapped.</summary>
public abstract class UIBaseShopElement : Component
{
    public BaseShopData? BaseShopData;
    public Action? callbackEvent;

    /// <summary>Clears what an earlier product left; every refresh of a frame starts here.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>Shows the product; the tile takes its key as its name, so that it can be found by it.</summary>
    public virtual void OnEnter(BaseShopData shopData)
    {
        BaseShopData = shopData;
        SceneObject.Name = shopData.key;
        OnRefresh();
    }

    public virtual void OnRefresh()
    {
    }

    /// <summary>Stops what the tile runs, its countdowns; called as its frame leaves or is recycled.</summary>
    public virtual void OnExit()
    {
    }

    public virtual void OnFrameClick() => callbackEvent?.Invoke();

    public void SetEvent(Action? callback) => callbackEvent = callback;

    protected override void OnDisable()
    {
        base.OnDisable();

        // Scrolled away, recycled or its screen left: its countdown must not write to it any more.
        OnExit();
    }
}
