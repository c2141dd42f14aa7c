namespace Zentrik.Demo;

/// <summary>The layers of a demo screen: the screen itself, and above it popups, effects, toasts and popovers.</summary>
public class UIBaseRoot : Component
{
    public SceneObject UICanvasRoot = null!;
    public SceneObject UIPopupRoot = null!;
    public SceneObject UIEffectRoot = null!;
    public SceneObject UIToastRoot = null!;
    public SceneObject UIPopoverRoot = null!;
}

/// <summary>The root of the sample screen, with the place its panels slide in and the screen's view.</summary>
public class UIRootSample : UIBaseRoot
{
    public SceneObject UISampleStateRoot = null!;
    public UISampleView UISampleView = null!;
}

/// <summary>Finds the demo's screen root in the loaded scenes and hands out its layers.</summary>
public class ExampleUIManager : MonoSingletonDontDestory<ExampleUIManager>
{
    public UIBaseRoot? uiRoot;

    public SceneObject Root => SceneObject;

    public SceneObject? UICanvasRoot => uiRoot?.UICanvasRoot;

    public SceneObject? UIPopupRoot => uiRoot?.UIPopupRoot;

    public SceneObject? UIEffectRoot => uiRoot?.UIEffectRoot;

    public SceneObject? UIToastRoot => uiRoot?.UIToastRoot;

    public SceneObject? UIPopoverRoot => uiRoot?.UIPopoverRoot;

    /// <summary>The sample screen's view, or null without a sample root.</summary>
    public UISampleView? UISampleView => GetRootLobby()?.UISampleView;

    public UIRootSample? GetRootLobby() => uiRoot as UIRootSample;

    /// <summary>Finds the screen root of the scene now loaded, and hands its popup layer to the example popups.</summary>
    public void OnChangeScene()
    {
        uiRoot = Scenes.FindActive<UIRootSample>();
        Sugarloft.Samples.Examples.ExampleUIManager.Instance.UIPopupRoot = uiRoot?.UIPopupRoot;
    }

    protected override void OnWake()
    {
        base.OnWake();
        OnChangeScene();
    }
}

/// <summary>The demo's pools, made on first use and kept across scenes.</summary>
public class ExamplePoolManager : MonoSingletonWithCreateDontDestory<ExamplePoolManager>
{
    public const string PoolPath = "Prefab/Pool/";

    public readonly Dictionary<string, Pool> PoolDic = [];

    /// <summary>The demo's UI pool, or null before <see cref="Initialize"/>.</summary>
    public static Pool? UIPool => Instance.PoolDic.GetValueOrDefault(ExamplePoolName.UI);

    public void Initialize() => InitializePool(ExamplePoolName.UI);

    /// <summary>Makes the pool of that template and registers it under its own name; a missing template is left out.</summary>
    public void InitializePool(string name)
    {
        if (Templates.Instantiate(PoolPath + name) is not { } copy || copy.Get<Pool>() is not { } pool)
            return;

        copy.SetActive(true);
        copy.IdentityLocal(SceneObject);
        pool.Initialize();
        PoolDic[pool.Name] = pool;
    }

    /// <summary>The demo's UI pool: every template registered under "Pool/DemoUIPool/".</summary>
    [Template(PoolPath + ExamplePoolName.UI)]
    private static SceneObject UIPoolTemplate()
    {
        var root = new SceneObject(ExamplePoolName.UI);
        var pool = root.Add<Pool>();
        pool.Name = ExamplePoolName.UI;
        var prefix = $"Pool/{ExamplePoolName.UI}/";
        foreach (var template in Templates.All.Where(template => template.Path.StartsWith(prefix, StringComparison.Ordinal)))
            pool.SpawnList.Add(new Spawner(template));

        return root;
    }
}
