namespace Sugarloft.Game;

/// <summary>
/// The game's sounds and its two tunes, all made in code and found by their resource paths ("Sound/Sfx_Get_Gold").
/// A clip is made on first use; its samples only when the mixer first needs them, away from the game's thread.
/// </summary>
public sealed class SoundLibrary : IResourceSource<AudioClip>
{
    public const string Folder = "Sound/";

    private readonly Dictionary<string, SoundRecipe> recipes = ScreenSounds.All()
        .Concat(FloorSounds.All())
        .Concat(RewardSounds.All())
        .Concat(StageSounds.All())
        .Append(TowerTune.Recipe)
        .Append(ParkTune.Recipe)
        .ToDictionary(recipe => Folder + recipe.Name);

    private readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>Every resource path that names a clip.</summary>
    public IEnumerable<string> Paths => recipes.Keys;

    /// <summary>Makes the run's clips findable by their paths.</summary>
    public static void Register() => Services.Set<IResourceSource<AudioClip>>(new SoundLibrary());

    public AudioClip? Find(string path)
    {
        if (clips.TryGetValue(path, out var clip))
        {
            return clip;
        }

        return recipes.TryGetValue(path, out var recipe) ? clips[path] = recipe.ToClip() : null;
    }
}
