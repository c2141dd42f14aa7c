/*
 * Shows one of three marks where a manager is missing and opens the floor's details on a tap.
 * OnEnter looks up the floor's card once; OnRefresh reads its level afresh, so it must run again
 * after a change.
 */
namespace Sugarloft.Game;

/// <summary>The manager's place on a floor that has none yet: ready to hire, waiting for a card upgrade, or not yet.</summary>
public sealed class UIBusinessDirector : Component, ITutorialTargetObject
{
    public BusinessData? businessData;
    public CardData? automationCardData;
    public SceneObject? goManager;
    public SceneObject? goEnable;
    public SceneObject? goDisable;
    public SceneObject? goLevelup;
    public AnimatorPlayer? animatorPingpong;

    public string? TutorialTargetKey => businessData?.key;

    public void OnEnter(BusinessData data)
    {
        businessData = data;
        automationCardData = data.GetAutomationCardData();
    }

    public void OnRefresh()
    {
        if (businessData is not { } data)
            return;

        var hire = data.IsEmploymentable;
        // Hiring takes precedence. With autoManagerLevel 3, an upgradable card at level 2 gets the
        // upgrade mark and one at level 3 the lock; a missing level row counts as 0.
        var upgrade = !hire && automationCardData is { } card && card.Level < (data.TableBusinessLevel?.autoManagerLevel ?? 0) &&
            card.CanUpgrade();
        goEnable.OrNull()?.SetActive(hire);
        goLevelup.OrNull()?.SetActive(upgrade);
        goDisable.OrNull()?.SetActive(!hire && !upgrade);
        if (hire || upgrade)
            animatorPingpong.OrNull()?.OnPlay("Show");
        else
            animatorPingpong.OrNull()?.OnStop();
    }

    public void OnClick() => UIBusinessInfo.Open(businessData);
}
