namespace Sugarloft.Samples;

/// <summary>The framework's samples: how a newcomer sees each piece of it used on its own.</summary>
public static class SamplesCatalog
{
    /// <summary>Tells the run of the samples' scenes and templates.</summary>
    public static void Register() => Templates.RegisterAll(typeof(SamplesCatalog).Assembly);
}
