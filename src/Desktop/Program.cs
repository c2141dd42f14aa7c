using System.CommandLine;
using Sugarloft.Desktop;
using Sugarloft.Game;

var data = new Option<string>("--data")
{
    Description = "The folder that holds the saves.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};

var root = new RootCommand("Sugarloft: cats run a tower of dessert shops.") { data };
root.SetAction(given => DesktopGame.Play(given.GetRequiredValue(data), () => SugarloftGame.Start(SugarloftGame.FirstScene)));

// The game handles signals and crashes itself, on this thread, which owns the window.
var handsOff = new InvocationConfiguration { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false };
return root.Parse(args).Invoke(handsOff);
