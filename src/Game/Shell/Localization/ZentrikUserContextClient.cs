namespace Sugarloft.Game;

/// <summary>Supplies the game's texts to the framework. The game plays its sounds itself.</summary>
public sealed class ZentrikUserContextClient : ZentrikUserContext
{
    public override ITable? TableLocalize => Table.Localize.GetTable();

    public override ILocalize Localize => localize ??= new ZentrikUserLocalize();

    public override void OnPlaySound(string soundKey)
    {
    }
}
