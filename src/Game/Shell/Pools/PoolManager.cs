namespace Sugarloft.Game;

/// <summary>The names of the game's seven object pools.</summary>
public static class PoolName
{
    public const string Actor = "ActorPool";
    public const string UI = "UIPool";
    public const string Business = "BusinessPool";
    public const string Effect = "EffectPool";
    public const string ActorSkinPool = "ActorSkinPool";
    public const string ObjectPool = "ObjectPool";
    public const string FieldPool = "FieldPool";

    public static readonly string[] All = [Actor, UI, Business, Effect, ActorSkinPool, ObjectPool, FieldPool];
}

/// <summary>Owns the game's object pools, which outlive scene loads with it, and hands them out by name.</summary>
public sealed class PoolManager : MonoSingletonWithCreateDontDestory<PoolManager>
{
    public const string PoolPath = "Prefab/Pool/";

    private bool isInitialized;

    public Dictionary<string, Pool> PoolDic { get; } = [];

    public static Pool? ActorPool => Get(PoolName.Actor);

    public static Pool? UIPool => Get(PoolName.UI);

    public static Pool? BusinessPool => Get(PoolName.Business);

    public static Pool? EffectPool => Get(PoolName.Effect);

    public static Pool? ActorSkinPool => Get(PoolName.ActorSkinPool);

    public static Pool? ObjectPool => Get(PoolName.ObjectPool);

    public static Pool? FieldPool => Get(PoolName.FieldPool);

    /// <summary>Builds the seven pools once; later calls do nothing.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        foreach (var name in PoolName.All)
            InitializePool(name);
    }

    /// <summary>Registers the pool under its own name, which may differ from its template's; a missing template is left out.</summary>
    public void InitializePool(string name)
    {
        if (Templates.Instantiate(PoolPath + name) is not { } copy || copy.Get<Pool>() is not { } pool)
            return;

        copy.SetActive(true);
        copy.IdentityLocal(SceneObject);
        pool.Initialize();
        PoolDic[pool.Name] = pool;
    }

    /// <summary>Null for a pool that was never registered.</summary>
    private static Pool? Get(string name)
    {
        var manager = Instance;
        manager.Initialize();
        return manager.PoolDic.GetValueOrDefault(name);
    }
}
