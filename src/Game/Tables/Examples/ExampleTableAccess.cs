namespace Zentrik.Table;

/// <summary>The tables of the framework's demo application.</summary>
public static partial class ExampleTableAccess
{
    /// <summary>The battle-pass row at a position counted from 1, or null outside the table.</summary>
    public static TableExampleBattlePassData? GetTableBattlePassDataWithNumber(int num) =>
        TableExampleBattlePassDictionary?.Values.ElementAtOrDefault(num - 1);

    public static float GetExampleDefineValue(string key) => GetTableExampleDefineValueData(key)?.value ?? 0;
}
