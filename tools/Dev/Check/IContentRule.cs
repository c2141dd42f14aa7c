namespace Sugarloft.Dev;

/// <summary>Something the game assumes of its content. Every class that implements this is run by ./dev check.</summary>
public interface IContentRule
{
    /// <summary>One entry for each test made: null where it passed.</summary>
    IEnumerable<Problem?> Check(ContentBook book);
}

/// <summary>A fault in the content, and where to mend it.</summary>
public sealed record Problem(string Sheet, string Row, string Column, string Message)
{
    public override string ToString() => $"{Sheet}, row {Row}, column {Column}: {Message}";
}
