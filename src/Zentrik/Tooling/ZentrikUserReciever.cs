namespace Zentrik;

/// <summary>A settings asset through which a game can follow the steps of a table import.</summary>
public abstract class ZentrikUserReciever
{
    public virtual void OnPostTableGenerateScript(List<string> sheetNames) { }

    public virtual void OnPostTableGenerateAsset() { }

    public virtual void OnPostTableImport() { }
}
