namespace Sugarloft.Game;

/// <summary>
/// The seven pool templates. A pool holds every template registered under "Pool/" followed by its name and "/", so a
/// feature puts its pooled objects in a pool by where it registers them.
/// </summary>
public static class PoolTemplates
{
    public const string ContentsPath = "Pool/";

    [Template(PoolManager.PoolPath + PoolName.Actor)]
    private static SceneObject Actor() => Build(PoolName.Actor);

    [Template(PoolManager.PoolPath + PoolName.UI)]
    private static SceneObject UI() => Build(PoolName.UI);

    [Template(PoolManager.PoolPath + PoolName.Business)]
    private static SceneObject Business() => Build(PoolName.Business);

    [Template(PoolManager.PoolPath + PoolName.Effect)]
    private static SceneObject Effect() => Build(PoolName.Effect);

    [Template(PoolManager.PoolPath + PoolName.ActorSkinPool)]
    private static SceneObject ActorSkin() => Build(PoolName.ActorSkinPool);

    [Template(PoolManager.PoolPath + PoolName.ObjectPool)]
    private static SceneObject Objects() => Build(PoolName.ObjectPool);

    [Template(PoolManager.PoolPath + PoolName.FieldPool)]
    private static SceneObject Field() => Build(PoolName.FieldPool);

    public static string PathOf(string poolName, string templateName) => $"{ContentsPath}{poolName}/{templateName}";

    private static SceneObject Build(string poolName)
    {
        var root = new SceneObject(poolName);
        var pool = root.Add<Pool>();
        pool.Name = poolName;
        var prefix = $"{ContentsPath}{poolName}/";
        foreach (var template in Templates.All.Where(template => template.Path.StartsWith(prefix, StringComparison.Ordinal)))
            pool.SpawnList.Add(new Spawner(template));
        return root;
    }
}

/// <summary>Switches the scene's post-processing on and off.</summary>
public sealed class PostProcessManager : MonoSingleton<PostProcessManager>
{
    public SceneObject? volume;

    public void SetActive(bool isActive) => volume.OrNull()?.SetActive(isActive);
}
