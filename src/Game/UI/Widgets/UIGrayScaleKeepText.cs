namespace Sugarloft.Game;

/// <summary>
/// Greys a button's pictures but leaves its words as they are, so that a button that is not ready yet still reads
/// plainly: white letters in their dark outline stand out on grey, where greyed letters fade into it.
/// </summary>
public sealed class UIGrayScaleKeepText : CanvasGrayScaleGroup
{
    public override void AddObject(SceneObject sceneObject)
    {
        base.AddObject(sceneObject);
        graphicList.RemoveAll(graphic => graphic is Label);
    }
}
