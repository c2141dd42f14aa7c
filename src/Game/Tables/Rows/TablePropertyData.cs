namespace Zentrik.Table;

/// <summary>A lasting or timed effect that the player can hold.</summary>
[Serializable]
public class TablePropertyData : BaseTablePropertyData;
