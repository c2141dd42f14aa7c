using Zentrik.UserData;

namespace Sugarloft.Samples;

/// <summary>
/// Saving the example player's data through its container: change the gold, save it, and load it back. The container
/// opens its own file when the demo starts.
/// </summary>
public sealed class LocalSaveUserDataDemo : Component
{
    public const string SceneName = "LocalSaveUserDataDemo";

    public Label? txtLv;

    private static ExampleUserDatas Datas => ExampleUserDataManager.UserData!;

    public void Refresh() => txtLv?.Text = $"Lv:{Datas.user.gold}";

    public void OnBtnChangeData()
    {
        Datas.user.gold++;
        Refresh();
    }

    public void OnSaveData() => Datas.Save();

    public void OnLoadData()
    {
        Datas.Load();
        Refresh();
    }

    protected override void Start()
    {
        ExampleUserDataManager.Instance.Initialize();
        Refresh();
    }

    [Template(Scenes.Folder + SceneName)]
    [DevScene(SceneName, "saves and loads the example player's data through its container")]
    private static SceneObject Build()
    {
        var demo = new LocalSaveUserDataDemo();
        return SampleKit.SaveScreen(SceneName, "Player data", "The example player's gold, kept by the data container. Change it, save, and load it back.", "Gold", out var label,
                demo.OnBtnChangeData, demo.OnSaveData, demo.OnLoadData)
            .With(demo).Set<LocalSaveUserDataDemo>(each => each.txtLv = label);
    }
}
