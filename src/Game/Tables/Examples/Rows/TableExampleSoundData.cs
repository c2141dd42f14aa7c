namespace Zentrik.Table;

/// <summary>A sound of the demo.</summary>
[Serializable]
public class TableExampleSoundData : BaseTableExampleSoundData;
