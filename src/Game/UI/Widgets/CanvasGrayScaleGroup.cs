namespace Sugarloft.Game;

/// <summary>Greys out every picture and text below it at once, as a locked or spent thing looks.</summary>
public class CanvasGrayScaleGroup : Component
{
    public List<Graphic> graphicList = [];
    public bool mGrayScale;

    /// <summary>When on, the list is made afresh from the pieces below as the group wakes.</summary>
    [Button(nameof(RefreshList))] public bool refreshList = true;

    public bool grayScale
    {
        get => mGrayScale;
        set
        {
            mGrayScale = value;
            SetGrayScale(value);
        }
    }

    public void SetGrayScale(bool flag)
    {
        foreach (var graphic in graphicList)
            graphic.OrNull()?.SetMaterial(flag ? UIMaterialType.UIGrayScale : UIMaterialType.None);
    }

    public void RefreshList()
    {
        graphicList.Clear();
        AddObject(SceneObject);
    }

    /// <summary>The children first, depth first, then the object's own picture.</summary>
    public virtual void AddObject(SceneObject sceneObject)
    {
        foreach (var child in sceneObject.Children)
            AddObject(child);

        if (sceneObject.Get<Graphic>() is { } graphic && !graphicList.Contains(graphic))
            graphicList.Add(graphic);
    }

    protected override void OnWake()
    {
        if (refreshList)
            RefreshList();
    }
}
