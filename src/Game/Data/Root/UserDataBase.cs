using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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

    /// <summary>Writes the record to the development log, with every token hidden.</summary>
    public virtual void Print() => Log("{0}", HideTokens(JObjectHelper.FromObject(this)).ToString(Formatting.None));

    public void Log(string format, params object?[] args) =>
        DebugEx.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));

    private static JObject HideTokens(JObject json)
    {
        foreach (var member in json.Descendants().OfType<JProperty>().ToList())
        {
            if (member.Name.Contains("token", StringComparison.OrdinalIgnoreCase) && member.Value.Type == JTokenType.String)
                member.Value = "(hidden)";
        }

        return json;
    }
}
