namespace Sugarloft.Game;

public sealed class UIAreaInterectionModel : UIModel;

/// <summary>The build hint for the whole mode, looked at again after every frame.</summary>
public sealed class UIAreaInterectionState : BaseUISubState<UIAreaInterectionModel, UIAreaInterectionView>
{
    protected override UIAreaInterectionView? GetView() => UIManager.Instance?.GetRootMode()?.UIAreaInterectionView.OrNull();

    public override void OnLateUpdate()
    {
        base.OnLateUpdate();
        View.OrNull()?.build.OnRefresh();
    }
}

public sealed class UIAreaInterectionView : AreaHudView<UIAreaInterectionModel>
{
    public UIAreaInterectionBusinessBuild build = null!;

    public override void OnExit()
    {
        base.OnExit();
        build.OnExit();
    }
}

/// <summary>
/// Points to the next floor to build while its build frame is out of sight and the player can pay for it; a tap takes
/// the camera there.
/// </summary>
public sealed class UIAreaInterectionBusinessBuild : Component
{
    /// <summary>The share of the screen, from the bottom, where a build frame counts as seen.</summary>
    public const float SeenTop = 0.86f;

    public SceneObject goOffset = null!;
    public Image imageBusiness = null!;
    public string businessKey = "";
    public BigNum cost = new(0);
    public int curFrame;
    public int maxFrame = 10;

    /// <summary>The height on screen, 0 to 1 from the bottom, of the floor's build frame, where its overlay last put it.</summary>
    public static float? BuildFrameViewY(IBusiness? overlay) =>
        overlay is UIBusiness { buildFrame: { } frame } ? CameraManager.UIViewportPoint(frame.SceneObject.Position).Y : null;

    public void OnRefresh()
    {
        var target = Data.User.Business?.GetTopEmptyBusinessData();
        var overlay = target is null ? null : BusinessManager.Instance.GetUIBusiness(target.key);
        if (target is null || target.BusinessType is BusinessType.Transport or BusinessType.Depository or BusinessType.EventStore
            || overlay is null)
        {
            goOffset.SetActive(false);
            return;
        }

        if (BuildFrameViewY(overlay) is { } y && y > 0 && y < SeenTop)
        {
            goOffset.SetActive(false);
            return;
        }

        if (target.key != businessKey)
            (cost, businessKey) = (target.GetLevelUpCost(), target.key);

        var soft = Data.User.Currency?.Soft.Value.Value ?? new BigNum(0);
        var affordable = soft >= cost;
        goOffset.SetActive(affordable);
        if (affordable)
            imageBusiness.Sprite = Resource.GetSprite(target.TableBusiness?.iconName) ?? Resource.GetSprite("Icon_Area_Build");
    }

    public void OnClick()
    {
        if (Data.User.Business?.GetTopEmptyBusinessData() is { } target && BusinessManager.Instance.GetBusiness(target.key) is Business floor)
            CameraManager.Instance?.MoveFocusBusiness(floor.SceneObject, 4);
    }

    public void OnExit() => businessKey = "";
}
