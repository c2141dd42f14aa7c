namespace Zentrik.Table;

/// <summary>A facial expression: the animation event that shows it and its cell on the face texture.</summary>
[Serializable]
public class TableUnitFaceData : BaseTableUnitFaceData;
