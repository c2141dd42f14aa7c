using System.IO.Enumeration;
using System.Reflection;
using Sugarloft.Desktop;

namespace Sugarloft.Dev;

/// <param name="Only">A part of the names of the screens to draw; it may hold * and ?.</param>
public sealed record GalleryOptions(string Folder, string Language, string Only, int Width, int Height);

/// <summary>Pictures every marked screen. One that fails is reported, and the rest are still drawn.</summary>
public static class Gallery
{
    public static IEnumerable<(string Name, Action<Photographer> Play)> Screens =>
        from type in typeof(Gallery).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let name = method.GetCustomAttribute<ScreenAttribute>()?.Name
        where name is not null
        orderby name
        select (name, method.CreateDelegate<Action<Photographer>>());

    /// <summary>Returns the exit code.</summary>
    public static int Write(GalleryOptions options)
    {
        var screens = Screens.Where(screen => FileSystemName.MatchesSimpleExpression($"*{options.Only}*", screen.Name)).ToList();
        if (screens.Count == 0)
        {
            Console.Error.WriteLine($"No screen matches. There are: {string.Join(", ", Screens.Select(screen => screen.Name))}");
            return 1;
        }

        var failed = false;
        Directory.CreateDirectory(options.Folder);
        using var window = new GameWindow("Sugarloft gallery");
        foreach (var (name, play) in screens)
        {
            // A renderer each, because screens may give different sprites the same name.
            using var renderer = new Renderer(entry => Fail(name, entry.Message));
            try
            {
                play(new Photographer(renderer, options, name));
            }
            catch (Exception exception)
            {
                Fail(name, exception.ToString());
            }
        }

        return failed ? 1 : 0;

        void Fail(string screen, string problem)
        {
            failed = true;
            Console.Error.WriteLine($"{screen} failed: {problem}");
        }
    }
}
