/*
 * Borrows a skin from the actor skin pool while the unit is in play and passes animation, tint and
 * look requests on to it. OnEnter stores the model, spawns the skin and replays the model's
 * animation; OnExit gives the skin back. The animation states write the name into the model first
 * and then call OnPlayAnimation, which reads it from there. Without a skin these requests do
 * nothing, so their callers need no check of their own.
 */
namespace Sugarloft.Game;

/// <summary>How a unit looks: the skin it spawns by its row's skin name, and the operations that drive that skin.</summary>
public class GameUnitView : GameActorView
{
    private const float FlashPeak = 0.4f;
    private const float FlashSeconds = 0.3f;

    public GameUnitModel? model;
    public GameUnitSkin? unitSkin;
    public GameActorAnimationReceiver? animationReceiver;

    public override GameActorModel? ActorModel => model;

    private Animator? SkinAnimator => unitSkin.OrNull()?.animator.OrNull()?.animator;

    public override void OnEnter(GameActorModel actorModel)
    {
        // A model of another type becomes null here; SpawnView then finds no skin name, and
        // without a skin the method ends early.
        model = actorModel as GameUnitModel;
        base.OnEnter(actorModel);
        SpawnView();
        if (unitSkin is not { } skin)
            return;

        skin.OnEnter();
        skin.OnEnterModel(actorModel);

        // A cat in costume works as its card's own cat does.
        if (model?.unitData is { defaultUnitKey.Length: > 0 } data && Resource.CardCatClips.GetValueOrDefault(data.defaultUnitKey) is { } own &&
            SkinAnimator is { } animator)
            animator.Overrides = own.animatorOverrideController;

        OnPlayAnimation();
    }

    public override void OnExit()
    {
        base.OnExit();
        DespawnSkin();
    }

    public void SpawnView()
    {
        // The receiver came from the outgoing skin, so it is let go before that skin returns to
        // the pool for reuse.
        animationReceiver.OrNull()?.RemoveReceiver();
        DespawnSkin();
        if (model?.SkinPrefabName is { Length: > 0 } name)
            unitSkin = PoolManager.ActorSkinPool?.Spawn<GameUnitSkin>(name, SceneObject);
        if (unitSkin is { } skin)
            skin.SceneObject.IdentityLocal(SceneObject);
    }

    public void SetAnimationReceiver(IUnitAnimationReceiver receiver)
    {
        // Needs a spawned skin, so call it after SpawnView; a respawn drops the receiver and it
        // must be set again.
        if (unitSkin is null)
            return;
        animationReceiver = unitSkin.animationRiceiver;
        animationReceiver.OrNull()?.SetReceiver(receiver);
    }

    public virtual void OnRefresh() => OnPlayAnimation();

    /// <summary>Sets the trigger of the animation the model last asked for.</summary>
    public virtual void OnPlayAnimation()
    {
        if (SkinAnimator is { } animator && model?.AnimationName is { Length: > 0 } name)
            animator.SetTrigger(name);
    }

    public virtual void SetBlendAnimation(string name, float value) => SkinAnimator?.SetFloat(name, value);

    public virtual void ResetTriggerAnimation(string name) => SkinAnimator?.ResetTrigger(name);

    public virtual void OnStopAnimation() => unitSkin.OrNull()?.animator.OrNull()?.OnStop();

    public virtual void ImportItem() { }

    public virtual void ExportItem() { }

    public void SetTintPhase(float phase) => unitSkin.OrNull()?.SetTintPhase(phase);

    /// <summary>A white flash up and back; a second flash meanwhile runs beside the first.</summary>
    public void OnWorkEffect()
    {
        if (unitSkin.OrNull() is not { } skin)
            return;
        skin.SetTintPhase(0);
        // Two yoyo loops of 0.3 seconds take the phase from 0 to 0.4 and back to 0, 0.6 seconds in
        // all.
        Tweens.To(() => 0f, skin.SetTintPhase, FlashPeak, FlashSeconds).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).SetTarget(skin);
    }

    public void OnLook(SceneObject? target) => unitSkin.OrNull()?.OnLook(target);

    public void OnLook(SceneObject? target, float duration) => unitSkin.OrNull()?.OnLook(target, duration);

    public void OnFace(string faceKey) { }

    public void OnDamage(float atk) { }

    public void OnDrawIndicator(float value) { }

    public void OnHideIndicator() { }

    public Vector3 GetOffsetPosition(UnitPointType type) =>
        unitSkin.OrNull()?.GetOffsetPosition(type) ?? SceneObject.Position;

    public SceneObject? GetOffset(UnitPointType type) => unitSkin.OrNull()?.GetOffset(type);

    private void DespawnSkin()
    {
        if (unitSkin.OrNull() is { } skin)
        {
            skin.OnExit();
            PoolManager.ActorSkinPool?.Despawn(skin);
        }

        // Cleared in either case, so a second call does nothing and SpawnView starts from null
        // when the pool or the skin name is missing.
        unitSkin = null;
    }
}
