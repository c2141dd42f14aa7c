using System.CommandLine;

namespace Sugarloft.Dev;

/// <summary>./dev check: runs every <see cref="IContentRule"/> over the sheets and lists what is wrong.</summary>
public static class CheckCommand
{
    public static Command Create(string root)
    {
        var command = new Command("check", "Check that every key resolves and that the content is what the game assumes.");
        command.SetAction(_ =>
        {
            using var run = new HeadlessRun();
            try
            {
                var book = new ContentBook(root);
                var problems = Problems(book);
                problems.ForEach(Console.WriteLine);
                Console.WriteLine($"{book.Rows.Count} rows checked, {problems.Count} problems.");
                return problems.Count == 0 ? 0 : 1;
            }
            catch (SheetException error)
            {
                Console.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>Needs a running engine, as rules read big numbers the way the game does.</summary>
    public static List<Problem> Problems(ContentBook book) =>
    [
        .. typeof(IContentRule).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRule)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IContentRule)Activator.CreateInstance(type)!).Check(book))
            .OfType<Problem>(),
    ];
}
