namespace Sugarloft.Game;

/// <summary>The base of every saved record. Sub-objects are made on first read, so an old save is repaired on use.</summary>
public abstract class UserDataBase : IUserData
{
    public abstract void Initialize();

    public abstract void Start();

    public virtual void PostStart()
    {
    }

    public virtual void SetEmptyData()
    {
    }

    public virtual void Copy(IUserData other)
    {
    }

    public virtual void Import(IUserData? other)
    {
        if (other is not null)
            Copy(other);
        else
            Initialize();
    }

    public virtual void Print() => Log("{0}", JsonConvertHelper.SerializeObject(this));

    public void Log(string format, params object?[] args) =>
        DebugEx.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
}
