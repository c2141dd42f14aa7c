namespace Zentrik;

/// <summary>Edits lists of compilation symbols joined by ";". A symbol is matched as a substring.</summary>
public static class DefineSymbolHelper
{
    public static string AddSymbolName(string target, string symbol)
    {
        string list = target.Replace(";;", ";");
        return list.Contains(symbol) ? list : $"{list};{symbol}";
    }

    public static string RemoveSymbolName(string target, string symbol) =>
        target.Replace(";;", ";").Replace(symbol + ";", string.Empty).Replace(symbol, string.Empty);

    // A running game has been compiled: it neither has a symbol list nor can change one.
    public static void ApplySymbol(string symbol) { }

    public static string GetSymbolNames() => string.Empty;

    public static bool IsSymbolName(string name) => false;
}
