namespace Zentrik;

/// <summary>Shows progress as the sector of a world sprite, starting from one of its sides.</summary>
public class SpriteProgressRadial : Component
{
    public SpriteRenderer spriteFill = null!;
    public Direction direction;

    public enum Direction
    {
        Right,
        Top,
        Left,
        Bottom,
    }

    /// <summary>From 0 to 1. The sprite is left as it is until this is first set.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = value;
            RefreshFill();
        }
    }

    public void RefreshFill()
    {
        spriteFill.FillOrigin = direction switch
        {
            Direction.Right => Edge.Right,
            Direction.Top => Edge.Top,
            Direction.Left => Edge.Left,
            _ => Edge.Bottom,
        };
        spriteFill.FillAmount = FillAmount;
    }
}

/// <summary>A radial progress sprite around the icon of a business.</summary>
public class BusinessSpriteProgressRadial : SpriteProgressRadial
{
    public SpriteRenderer? spriteIcon;

    /// <summary>The icon comes with the template, so the business changes nothing here.</summary>
    public void SetBusiness(object? data) { }
}
