namespace Zentrik.UI;

/// <summary>An element of a <see cref="UISelectorGroup"/>.</summary>
public interface IUISelector
{
    void OnSelectChange(bool isSelect);
}

/// <summary>Keeps one of its elements selected, and tells each of them and a listener when that is set.</summary>
public class UISelectorGroup : Component
{
    public Action<IUISelector?>? onSelect;

    protected readonly List<IUISelector> selectorList = [];
    protected IUISelector? selector;

    public int Count => selectorList.Count;

    public virtual void AddSelector(IUISelector selector)
    {
        if (!selectorList.Contains(selector))
            selectorList.Add(selector);
    }

    public virtual void OnSelect(int index) => OnSelect(selectorList[index]);

    public virtual void OnSelect(IUISelector? selector)
    {
        this.selector = selector;
        foreach (var element in selectorList)
            element.OnSelectChange(element == selector);

        onSelect?.Invoke(selector);
    }

    public virtual IUISelector? GetSelector() => selector;

    public virtual int GetSelectorIndex() => GetIndex(selector);

    /// <summary>0 also for an element that is not in the group.</summary>
    public virtual int GetIndex(IUISelector? selector) => selector is null ? 0 : Math.Max(0, selectorList.IndexOf(selector));
}
