namespace Sugarloft.Game;

/// <summary>The points of a floor where a logistics unit stops and where the overlay's parts hang.</summary>
public class BusinessOffsetGroup : Component
{
    public SceneObject? logisticsDestination;
    public SceneObject? uiIndicator;
    public SceneObject? uiBuilding;
    public SceneObject? uiButton;
    public SceneObject? uiDirector;
    public SceneObject? uiStorage;
    public SceneObject? uiInfo;
    public SceneObject? uiCenter;
}

/// <summary>The transport's points, with the road out of the area and the road back in.</summary>
public sealed class BusinessOffsetGroupTransport : BusinessOffsetGroup
{
    public SceneObject? next;
    public SceneObject? prev;
}

/// <summary>The piece on top of the tower's highest floor.</summary>
public sealed class BusinessRoof : Component
{
    public Animator? animator;

    public void OnEnter() => OnIdleAnimation();

    public void OnIdleAnimation() => animator.OrNull()?.SetTrigger("Idle");

    public void OnNextAnimation() => animator.OrNull()?.SetTrigger("Next");
}
