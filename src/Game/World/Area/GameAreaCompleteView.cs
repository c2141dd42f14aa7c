/*
 * Plays the area-clear show as one coroutine. OnStartEffect starts CorPlay, which locks the
 * screen, runs CameraShow only when GlobalData.IsNextArea is set, and finishes in HandOver, which
 * opens the world map or the event popup. CameraShow keeps the top floor, the cat and its flight
 * target in fields and resets them when it runs to its end. The screen lock is still held after
 * the hand-over; GameAreaState lifts it when it handles OnComplete and a next area is available.
 */
using Zentrik.UI;

namespace Sugarloft.Game;

/// <summary>
/// The area-clear show: the camera climbs from the street to the top floor, the roof opens, the signature cat appears on
/// it and flies off, and the map (or the event) takes over with the next area.
/// </summary>
public sealed class GameAreaCompleteView : IGameBaseView<GameAreaCompleteModel>
{
    public const string SkinName = "Skin_Cat_Signature";
    public const string SkinInState = "Cat_Signature_In";
    private const float FigureScale = 0.6f;

    /// <summary>The figure of the show; none outside it.</summary>
    public GameUnitSkin? unitSkin;
    public SceneObject? offsetEnd;
    public SceneObject? offsetStart;
    public SceneObject? offsetCenter;

    private Business? topBusiness;
    private Vector3 endPosition;

    public void OnStartEffect() => StartRoutine(CorPlay());

    public IEnumerator<Wait> CorPlay()
    {
        UIManager.Instance.SetLockScreen(true);
        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Stage_Clear);
        if (GlobalData.IsNextArea)
        {
            // CameraShow is stepped by hand, so a yield break inside it ends only the camera part
            // and HandOver still runs.
            foreach (var step in CameraShow())
                yield return step;
        }

        HandOver();
    }

    private IEnumerable<Wait> CameraShow()
    {
        UIStateManager.Send(EventName.Area.OnInactiveAreaUI);
        if (Floor(Data.User.Business?.GetBusinessData(BusinessType.Transport)) is { } transport)
            CameraManager.Instance?.MoveFocusBusiness(transport.SceneObject, 4);
        yield return Wait.Seconds(1);

        // The climb ends above the tower's pan limit; the next area sets the limits anew.
        CameraManager.Instance?.SetPanAndZoomEnable(false);
        CameraManager.Instance?.OpenBoundaries();
        topBusiness = Floor(Data.User.Business?.GetTopExistBusinessData());
        // With no top floor there is nothing to climb to, so the roof, the cat and the flight are
        // skipped.
        if (topBusiness is null)
            yield break;

        if (CameraManager.Instance?.mainCamera.SceneObject is { } camera)
        {
            var rise = Tweens.Sequence();
            // Only Y is tweened, and the position is read anew at each step, so X and Z stay as
            // they are. The routine does not wait for the climb: the two one-second waits of the
            // roof run beside it, and without an animated roof the cat is placed at once.
            rise.Append(Tweens.To(() => camera.Position.Y, y => camera.Position = camera.Position with { Y = y }, topBusiness.SceneObject.Position.Y + 5, 2));
        }

        if (topBusiness.View.businessRoof.OrNull() is { animator: not null } roof)
        {
            yield return Wait.Seconds(1);
            roof.OnNextAnimation();
            yield return Wait.Seconds(1);
        }

        var anchor = (topBusiness.View.offsetRoof ?? topBusiness.SceneObject).Position;
        // The spawn can give null; the sounds and waits below then run the same without a cat.
        unitSkin = PoolManager.ActorSkinPool?.Spawn<GameUnitSkin>(SkinName);
        if (unitSkin.OrNull() is { } figure)
        {
            // The cat's animator sits on its figure, below the skin's root.
            figure.OnEnter();
            figure.animator.OrNull()?.animator.OrNull()?.Play(SkinInState, 0);
            figure.SceneObject.Position = anchor;
            figure.SceneObject.LocalScale = new Vector3(FigureScale);
            figure.SceneObject.LocalRotation = Quaternion.Identity;
        }

        // Only X and Z come from the end mark, so the cat flies level: with the roof at height 12
        // and the mark at 0, it ends at height 12.
        endPosition = (offsetEnd?.Position ?? anchor) with { Y = anchor.Y };
        yield return Wait.Seconds(5.882353);

        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Stage_ClearStart);
        yield return Wait.Seconds(2.9411764);

        unitSkin.OrNull()?.SceneObject.TweenMove(endPosition, 3).SetEase(Ease.InCubic);
        // As long as the flight above, so the cat reaches its target before it goes back to the
        // pool.
        yield return Wait.Seconds(3);

        if (unitSkin.OrNull() is { } flown)
        {
            flown.OnExit();
            PoolManager.ActorSkinPool?.Despawn(flown);
        }

        // A despawned skin belongs to the pool again, so the field must not keep it.
        unitSkin = null;
        SoundManager.Instance.OnStopSFX(TableKeys.Sound_Sfx_Stage_ClearStart);
        (topBusiness, endPosition) = (null, Vector3.Zero);
    }

    private static void HandOver()
    {
        // A missing mode takes the event branch. In both branches the popup is requested first,
        // because the messages that follow are meant for its state.
        if (Data.User.Mode?.ModeType == ModeType.Scenario)
        {
            UIStateManager.Send(EventName.Popup.UIWorldMapPopupState, UIWorldMapPopupParam.Create(Data.User.Area?.Current.Index ?? 0).SetLockClose(true));
            UIStateManager.Send(EventName.UIWorldMapPopupState.InactiveTitlePanel);
            UIStateManager.Send(EventName.UIWorldMapPopupState.NextAreaProduction);
        }
        else
        {
            UIStateManager.Send(EventName.Popup.UIEventPopupState, UIEventPopupParam.Create().SetLockClose(true));
            UIStateManager.Send(EventName.UIEventPopupState.NextAreaProduction);
        }

        SoundManager.Instance.OnPlay(TableKeys.Sound_Sfx_Stage_ClearWorldmap);
    }

    /// <summary>
    /// Gives null when there is no data, or when the registry holds no Business under the data's
    /// key.
    /// </summary>
    private static Business? Floor(BusinessData? data) =>
        data is not null ? BusinessManager.Instance.GetBusiness(data.key) as Business : null;
}
