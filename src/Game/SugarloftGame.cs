namespace Sugarloft.Game;

/// <summary>The game's entry point, the same for the window and for tests.</summary>
public static class SugarloftGame
{
    public const string Title = "Sugarloft";
    public const string FirstScene = SceneNames.Global;

    /// <summary>Tells a fresh run of the game's templates, sprites and services. It starts nothing.</summary>
    public static void Register()
    {
        Templates.RegisterAll(typeof(SugarloftGame).Assembly);
        CatPortraits.Register();
        FloorTemplates.Register();
        PlatformServices.Register();
        SoundLibrary.Register();
        Services.Set<ISoundPlayer>(new SoundManagerPlayer());
        UIManager.Register();
        BusinessTemplates.Register();
        SkinTemplates.Register();
        AreaGame.Register();
        FloorGreeting.Register();
    }

    /// <summary>Starts the game in the current run, once the host has supplied its services.</summary>
    public static void Start(string scene)
    {
        Register();

        // The title's labels take their texts as they start, before loading begins: they need the player's language.
        Localize.Initialize();
        Runtime.Current.Invoke(() => Scenes.Load(scene));
    }
}
