/*
 * Ties the heart visitor's sub state to the area contents: entering adds it to the same owner if
 * hearts are unlocked at that moment, and leaving removes it.
 */
namespace Sugarloft.Game;

public sealed class GameAreaContentsModel : GameModel;

public sealed class GameAreaContentsView : IGameBaseView<GameAreaContentsModel>;

/// <summary>The area's extra contents in the world: for now the heart visitor, once hearts are unlocked.</summary>
public sealed class GameAreaContentsState : BaseGameSubState<GameAreaContentsModel, GameAreaContentsView>
{
    protected override GameAreaContentsView? GetView() => GameAccessManager.Instance?.GetRootMode()?.AreaContentsView.OrNull();

    public override void OnEnter()
    {
        base.OnEnter();
        // Comparing with false makes missing lock data count as locked, since null is not equal to
        // false.
        if (Data.User.LockContents?.IsLockContents(LockContentsType.Heart) == false)
            Owner.AddSubStateImmediately<GameAreaContentsHeartState>();
    }

    public override void OnExit()
    {
        base.OnExit();
        Owner.RemoveSubStateImmediately<GameAreaContentsHeartState>();
    }
}
