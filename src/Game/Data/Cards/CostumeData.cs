namespace Sugarloft.Game;

/// <summary>A costume of a manager card.</summary>
public class CostumeData : BaseCardData
{
    public CostumeData()
    {
    }

    public CostumeData(string key) : base(key)
    {
    }
}
