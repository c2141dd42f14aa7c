namespace Sugarloft.Game;

/// <summary>A plain tab that swaps a selected look for an unselected one and tells its owner when tapped.</summary>
public class UITab : Zentrik.UI.UIBaseMenuTab
{
    public SceneObject? goSelect;
    public SceneObject? goDeselect;
    public Action<UITab>? onCallback;

    public override void OnSelectChange(bool isSelect, bool isAnimation)
    {
        base.OnSelectChange(isSelect, isAnimation);
        goSelect.OrNull()?.SetActive(isSelect);
        goDeselect.OrNull()?.SetActive(!isSelect);
    }

    public void SetClickCallback(Action<UITab>? callback) => onCallback = callback;

    public void OnTabClick() => onCallback?.Invoke(this);
}
