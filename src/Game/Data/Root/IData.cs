namespace Sugarloft.Game;

/// <summary>A keyed item inside a record: a currency amount, a property, an attendance day, a tutorial entry.</summary>
public class IData
{
    public string key = "";

    public IData()
    {
    }

    public IData(string key) => this.key = key;
}
