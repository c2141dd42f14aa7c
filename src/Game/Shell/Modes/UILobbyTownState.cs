namespace Sugarloft.Game;

/// <summary>
/// A town of buildings around the tower, kept for a later version of the lobby: no menu or message opens it yet, so it
/// takes its view from the scene when one is there.
/// </summary>
public sealed class UILobbyTownState : BaseUISubState<UILobbyTownModel, UILobbyTownView>;

public sealed class UILobbyTownModel;

/// <summary>The town's page: its building widgets, which go back to the UI pool when the page closes.</summary>
public sealed class UILobbyTownView : IUIBaseView<UILobbyTownModel>
{
    public List<UITownBuilding> buildingList = [];

    public override void OnExit()
    {
        foreach (var building in buildingList)
            PoolManager.UIPool?.Despawn(building.OrNull());
        buildingList.Clear();
        base.OnExit();
    }

    public void SetLockAll()
    {
        foreach (var building in buildingList)
            building.OrNull()?.SetLock();
    }
}

/// <summary>One building of the town, placed by a point of the view and seen near or from afar.</summary>
public sealed class UITownBuilding : Component
{
    public SceneObject? goLoading;
    public SceneObject? goBuilding;
    public SceneObject? goNear;
    public SceneObject? goRemote;
    public SceneObject? goLock;

    public void OnRefresh()
    {
        goLoading?.SetActive(false);
        goBuilding?.SetActive(false);
    }

    public void OnLoading() => goLoading?.SetActive(true);

    public void OnHide()
    {
        if (goNear is { } near)
        {
            near.LocalScale = Vector3.Zero;
            near.SetActive(false);
        }

        goRemote?.SetActive(false);
    }

    public void SetLock() => goLock?.SetActive(true);

    /// <summary>A point of the view (0..1 on both axes) as an anchored position from the middle of the parent's rect.</summary>
    public Vector2 ViewportToAnchored(Vector2 viewport)
    {
        var size = SceneObject.Parent?.Get<CanvasRect>()?.Size ?? Vector2.Zero;
        return (viewport - new Vector2(0.5f)) * size;
    }

    public void OnClickBuilding() { }

    public void OnClickLock() { }
}
