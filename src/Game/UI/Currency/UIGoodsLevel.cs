namespace Sugarloft.Game;

/// <summary>A counter of goods whose refreshes are left to its owner; its own do nothing.</summary>
public class UIGoodsLevel : UICurrency
{
    public void Refresh()
    {
    }

    public void RefreshEffect()
    {
    }

    public void RefreshForce()
    {
    }

    public void RefreshPrevForce()
    {
    }
}
