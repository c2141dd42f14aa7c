using Zentrik.UserData;

namespace Sugarloft.Samples;

/// <summary>
/// Saving one plain record with <see cref="LocalSave"/>: change the level, save it, and load it back, also after a
/// restart. The file lies in the samples' own folder.
/// </summary>
public sealed class LocalSaveDemo : Component
{
    public const string SceneName = "LocalSaveDemo";
    public const string FileName = "TestData";
    public const string FileVersion = "01";

    public TestData data = new();
    public LocalSave local = new SampleSave();
    public Label? txtLv;

    /// <summary>What the demo keeps: a few plain values and two example records inside it.</summary>
    public sealed class TestData
    {
        public int lv = 10;
        public string str = "가나다라마바사";
        public float fValue = 11.223f;
        public ExampleUserAttendanceData? attendances;
        public ExampleUser? testDatas;
    }

    public void Refresh() => txtLv?.Text = $"Lv:{data.lv}";

    public void OnBtnChangeData()
    {
        data.lv++;
        Refresh();
    }

    public void OnSaveData() => local.Save(data);

    /// <summary>Takes the saved record back; before the first save there is none, and the record on show stays.</summary>
    public void OnLoadData()
    {
        data = local.Load<TestData>() ?? data;
        Refresh();
    }

    protected override void Start()
    {
        data = new TestData { attendances = new ExampleUserAttendanceData("A"), testDatas = new ExampleUser() };
        if (local.Open(FileName, FileVersion, isEncryption: false))
            data = local.Load<TestData>() ?? data;

        Refresh();
    }

    [Template(Scenes.Folder + SceneName)]
    [DevScene(SceneName, "saves and loads one plain record of its own")]
    private static SceneObject Build()
    {
        var demo = new LocalSaveDemo();
        return SampleKit.SaveScreen(SceneName, "Local save", "One record in a file of its own. Change the level, save, and load it back.", "Level", out var label,
                demo.OnBtnChangeData, demo.OnSaveData, demo.OnLoadData)
            .With(demo).Set<LocalSaveDemo>(each => each.txtLv = label);
    }
}
