/*
 * Records the chosen selector and tells each listed element whether it is the chosen one, compared
 * by reference. OnSelect animates the change and OnSelectForce does not. Passing null, or a
 * selector outside the list, deselects them all.
 */
namespace Sugarloft.Game;

/// <summary>The shop's sub-menu tabs, of which one is selected. It runs no selection callback.</summary>
public class UISelectorGroupSubMenuTab : Zentrik.UI.UISelectorGroup
{
    public override void OnSelect(Zentrik.UI.IUISelector? selector) => Select(selector, isAnimation: true);

    public void OnSelectForce(Zentrik.UI.IUISelector? selector) => Select(selector, isAnimation: false);

    private void Select(Zentrik.UI.IUISelector? selected, bool isAnimation)
    {
        selector = selected;
        foreach (var element in selectorList)
        {
            var isSelect = ReferenceEquals(element, selected);
            // Only this kind of element takes the animation flag.
            if (element is Zentrik.UI.IUISelectorRectTransform tab)
                tab.OnSelectChange(isSelect, isAnimation);
            else
                element.OnSelectChange(isSelect);
        }
    }
}
