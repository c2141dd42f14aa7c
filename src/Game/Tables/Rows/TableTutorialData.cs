namespace Zentrik.Table;

/// <summary>A tutorial step: when it starts, what it shows and what moves it on.</summary>
[Serializable]
public class TableTutorialData : BaseTableTutorialData;
