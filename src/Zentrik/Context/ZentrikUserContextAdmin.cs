using Zentrik.Table;

namespace Zentrik;

/// <summary>Supplies the framework's own texts. It plays no sounds.</summary>
public sealed class ZentrikUserContextAdmin : ZentrikUserContext
{
    public override ITable? TableLocalize => ZentrikTableAccess.GetTableZentrikLocalization();

    public override ILocalize Localize => localize ??= new ZentrikLocalize();

    public override void OnPlaySound(string soundKey)
    {
    }
}
