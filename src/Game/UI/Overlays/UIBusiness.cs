namespace Sugarloft.Game;

/// <summary>
/// The controls that hang over one floor: its level-up tag, its build button, its storage gauge, its manager mark, its info
/// button and the marks in its middle. It follows the floor on screen and registers under the floor's key.
/// </summary>
public sealed class UIBusiness : Component, IBusiness, IFloorOverlay, IBusinessBonusOverlay
{
    public const string TemplateName = "UIBusiness";

    public Business? business;
    public BusinessData? businessData;
    public CanvasRect rtRoot = null!;
    public UIBusinessButton buttonFrame = null!;
    public UIBusinessStorage storageFrame = null!;
    public UIBusinessDirector directorFrame = null!;
    public UIBusinessBuild buildFrame = null!;
    public UIBusinessInfo infoFrame = null!;
    public UIBusinessCenter centerFrame = null!;

    public string Key => businessData?.key ?? string.Empty;

    public Vector3 ButtonPosition => buttonFrame.SceneObject.Position;

    public void OnEnter(BusinessData data)
    {
        businessData = data;
        buttonFrame.OnEnter(data);
        storageFrame.OnEnter(data);
        directorFrame.OnEnter(data);
        centerFrame.OnEnter(data);
        buildFrame.businessData = data;
        infoFrame.businessData = data;
        business = BusinessManager.Instance.GetBusiness(data.key) as Business;
        OnRefresh();
        BusinessManager.Instance.AddUIBusiness(this);
    }

    public void OnRefresh()
    {
        if (businessData is not { } data)
            return;

        var built = data.IsExists;
        var flag = data.uiFlag;
        Show(buttonFrame, built && (flag & UIBusinessFlag.Button) != 0);
        if (buttonFrame.SceneObject.IsActive)
            buttonFrame.OnRefresh();

        Show(storageFrame, built && data.IsShowStore && (flag & UIBusinessFlag.Storage) != 0);
        storageFrame.OnRefresh();

        Show(directorFrame, built && !data.IsAutomate && (flag & UIBusinessFlag.Director) != 0);
        if (directorFrame.SceneObject.IsActive)
            directorFrame.OnRefresh();

        Show(infoFrame, built && (flag & UIBusinessFlag.Info) != 0);

        Show(centerFrame, built);
        if (built)
            centerFrame.OnRefresh();

        var buildable = data.CanPurchase() && (flag & UIBusinessFlag.Build) != 0;
        Show(buildFrame, buildable);
        if (buildable)
            buildFrame.OnRefresh();

        // A piece just shown stands where its floor is from this frame on, not at the middle until the next.
        OnReposition();
    }

    /// <summary>After every update of the frame, the camera's included: the overlay moves where the floor now is.</summary>
    public void OnLateUpdate()
    {
        OnReposition();
        buttonFrame.OnLateUpdate();
    }

    public void OnReposition()
    {
        if (business.OrNull() is not { } floor)
            return;

        OverlayPlacement.ScaleWithZoom(rtRoot.SceneObject);

        // Most frames neither the camera nor the floor has moved, and every piece stands where it was put.
        var basis = Basis(floor);
        if (basis == placedFrom && Placed() == placed)
            return;

        Place(floor);
        (placedFrom, placed) = (basis, Placed());
    }

    private void Place(Business floor)
    {
        OverlayPlacement.Follow(rtRoot, floor.SceneObject);
        OverlayPlacement.Follow(buildFrame, floor.GetOffsetUIBuilding());
        if (buttonFrame.SceneObject.IsActive && floor.GetOffsetUIButton() is { } button)
        {
            var (drop, x) = ButtonPlace(businessData?.BusinessType ?? default);
            OverlayPlacement.PlaceAtScreenX(buttonFrame.SceneObject, button.Position - new Vector3(0, drop, 0), x);
        }

        OverlayPlacement.Follow(storageFrame, floor.GetOffsetUIStorage());
        OverlayPlacement.Follow(directorFrame, floor.GetOffsetUIDirector());
        KeepClearOfTag();
        OverlayPlacement.Follow(infoFrame, floor.GetOffsetUIInfo());
        OverlayPlacement.Follow(centerFrame, floor.GetOffsetCenterInfo());
    }

    /// <summary>
    /// The level tag stands at a fixed share of the screen's width and grows with its numbers, while the manager's place and
    /// the work gauge follow the floor: where one would meet the tag, it steps aside, away from the tag's middle, until it
    /// clears it, mark and all. So the manager's place of a shop zoomed in steps left of its tag, and the store room's gauge
    /// steps right of its tag by the shaft, and its manager's place further right if the gauge comes up to it.
    /// </summary>
    private void KeepClearOfTag()
    {
        if (!buttonFrame.SceneObject.IsActive || TagShape() is not { Width: > 0 } shape)
            return;

        var scale = rtRoot.SceneObject.LocalScale.X;
        var tagAt = buttonFrame.SceneObject.Position;
        var half = shape.Size * scale / 2;
        var director = new Vector2(UIBusinessTemplate.DirectorReach);
        StepAside(directorFrame.SceneObject, director, tagAt, half, scale);
        StepAside(storageFrame.SceneObject, UIBusinessTemplate.StorageSize / 2, tagAt, half, scale);

        // A gauge that stepped aside may have come up to the manager's place, which then makes way in turn.
        if (storageFrame.SceneObject.IsActive)
            StepAside(directorFrame.SceneObject, director, storageFrame.SceneObject.Position, UIBusinessTemplate.StorageSize * scale / 2, scale);
    }

    /// <param name="reach">How far the piece reaches from its middle each way, at a scale of 1.</param>
    /// <param name="other">The middle of what it keeps clear of; <paramref name="otherHalf"/> is that one's half size, as shown.</param>
    private static void StepAside(SceneObject piece, Vector2 reach, Vector3 other, Vector2 otherHalf, float scale)
    {
        if (!piece.IsActive)
            return;

        var gap = TagGap * scale;
        var apart = MathF.Abs(piece.Position.Y - other.Y) - (otherHalf.Y + (reach.Y * scale) + gap);
        var over = (otherHalf.X + (reach.X * scale) + gap) - MathF.Abs(piece.Position.X - other.X);
        if (apart < 0 && over > 0)
            piece.Position += new Vector3(piece.Position.X < other.X ? -over : over, 0, 0);
    }

    private const float TagGap = 12;

    private PlacementBasis placedFrom;
    private Pieces placed;
    private (SceneObject? Of, CanvasRect? Shape) tag;

    /// <summary>Everything the pieces' places are worked out from: the view, the floor's points, and which pieces show.</summary>
    private PlacementBasis Basis(Business floor)
    {
        var camera = Camera.Main;
        var shown = (rtRoot.SceneObject.IsActive ? 1 : 0) | (buildFrame.SceneObject.IsActive ? 2 : 0)
            | (buttonFrame.SceneObject.IsActive ? 4 : 0) | (storageFrame.SceneObject.IsActive ? 8 : 0)
            | (directorFrame.SceneObject.IsActive ? 16 : 0) | (infoFrame.SceneObject.IsActive ? 32 : 0)
            | (centerFrame.SceneObject.IsActive ? 64 : 0);
        return new PlacementBasis(
            floor, businessData, camera, camera?.View ?? default, camera?.Size ?? 0, Display.Size, rtRoot.SceneObject.LocalScale.X, shown,
            TagShape()?.Size ?? default,
            new Points(floor.SceneObject.Position, PointOf(floor.GetOffsetUIBuilding()), PointOf(floor.GetOffsetUIButton()),
                PointOf(floor.GetOffsetUIStorage()), PointOf(floor.GetOffsetUIDirector()), PointOf(floor.GetOffsetUIInfo()),
                PointOf(floor.GetOffsetCenterInfo())));
    }

    /// <summary>The level tag's rect, looked up again only when the tag is another object.</summary>
    private CanvasRect? TagShape()
    {
        var button = buttonFrame.goButton;
        if (!ReferenceEquals(tag.Of, button) || tag.Shape is null)
            tag = (button, button?.Get<CanvasRect>());
        return tag.Shape;
    }

    private static Vector3 PointOf(SceneObject? point) => point?.Position ?? new Vector3(float.NaN);

    private Pieces Placed() => new(
        rtRoot.SceneObject.Position, buildFrame.SceneObject.Position, buttonFrame.SceneObject.Position, storageFrame.SceneObject.Position,
        directorFrame.SceneObject.Position, infoFrame.SceneObject.Position, centerFrame.SceneObject.Position);

    private readonly record struct Points(Vector3 Floor, Vector3 Build, Vector3 Button, Vector3 Storage, Vector3 Director, Vector3 Info, Vector3 Center);

    private readonly record struct PlacementBasis(
        Business? Floor, BusinessData? Data, Camera? Camera, Matrix4x4 View, float Size, Vector2 Screen, float Scale, int Shown, Vector2 Tag,
        Points Points);

    private readonly record struct Pieces(Vector3 Root, Vector3 Build, Vector3 Button, Vector3 Storage, Vector3 Director, Vector3 Info, Vector3 Center);

    /// <summary>
    /// The logistics tags sit lower, by the shaft or the street. The depository's stays on the left, by its shaft, but
    /// right of the column of feature buttons, which reaches it in a well-advanced tower and in the park. The event
    /// store's stands on the right like a ride's.
    /// </summary>
    public static (float Drop, float ViewportX) ButtonPlace(BusinessType type) => type switch
    {
        BusinessType.Depository => (0.4f, 0.25f),
        BusinessType.Transport => (0.4f, 0.88f),
        BusinessType.EventStore => (0, 0.88f),
        _ => (0.1f, 0.88f),
    };

    public void Send(EventMessage msg, bool autoRemove)
    {
        if (msg.Msg == EventName.Business.Import)
        {
            if (msg.InParams.TryCast(out BigNum amount))
                storageFrame.OnIncome(amount);
            UIStateManager.Send(EventName.Business.Import);
        }

        if (autoRemove)
            msg.Remove();
    }

    public void PlayLevelBonus()
    {
        centerFrame.PlayLevelBonusAnimation();
        buttonFrame.PlayLevelBonusAnimation();
    }

    public void OnExit()
    {
        storageFrame.OnExit();
        business = null;
        PoolManager.UIPool?.Despawn(this);
    }

    private static void Show(Component frame, bool on) => frame.SceneObject.SetActive(on);
}
