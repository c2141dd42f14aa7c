using System.CommandLine;

namespace Sugarloft.Dev;

/// <summary>./dev tables: imports the sheets into the table assets and regenerates the table classes and keys.</summary>
public static class TablesCommand
{
    /// <summary>Tells the dev script to compile the new row bases and run the command again.</summary>
    public const int RebuildExitCode = 3;

    public static Command Create(string root)
    {
        var workbook = new Argument<FileInfo?>("WORKBOOK.xlsx")
        {
            Arity = ArgumentArity.ZeroOrOne,
            Description = "A workbook whose sheets stand in for those of content/sheets.",
        };
        workbook.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<FileInfo?>() is { Exists: false } file)
            {
                result.AddError($"There is no file {file}.");
            }
        });
        var online = new Option<string?>("--online") { Description = "Fetch this workbook from the spreadsheet service." };
        var columns = new Option<bool>("--columns") { Description = "Accept changed headers and remake the row classes." };
        var command = new Command("tables", "Import the sheets and regenerate the table classes and keys.")
        {
            workbook, online, columns,
        };
        command.SetAction(arguments => Run(
            root,
            () => arguments.GetValue(online) is { } name ? OnlineWorkbook.FromEnvironment().Open(name)
                : arguments.GetValue(workbook) is { } file ? new DBExcelDataHelper(file.FullName)
                : null,
            arguments.GetValue(columns),
            Console.Out));
        return command;
    }

    public static int Run(string root, Func<IWorkbook?> openWorkbook, bool acceptNewColumns, TextWriter console)
    {
        try
        {
            var import = new TableImport(root, ReadSheets(root, openWorkbook()), acceptNewColumns);
            import.Warnings.ForEach(console.WriteLine);
            console.WriteLine($"{import.Files.Commit().Count} files changed.");
            return import.NeedsRebuild ? RebuildExitCode : 0;
        }
        catch (Exception error) when (error is SheetException or IOException or InvalidDataException or HttpRequestException)
        {
            console.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>The sheets of the checkout, each replaced by the workbook's sheet of the same name if it has one.</summary>
    public static List<Sheet> ReadSheets(string root, IWorkbook? workbook = null)
    {
        var sheets = Sheet.ReadAll(new CsvWorkbook(Path.Combine(root, "content", "sheets")));
        return workbook == null ? sheets : [.. Sheet.ReadAll(workbook).UnionBy(sheets, sheet => sheet.Name)];
    }
}
