namespace Zentrik.Table;

/// <summary>A tuning text, such as an analytics reason code.</summary>
[Serializable]
public class TableDefineNameData : BaseTableDefineNameData;
