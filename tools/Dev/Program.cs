/*
 * Gathers the developer commands under one root, parses the arguments against them and returns the
 * invoked command's exit code as the process's own.
 */
using System.CommandLine;
using Sugarloft.Dev;

var root = new RootCommand("Developer commands for Sugarloft.");
root.Add(TablesCommand.Create(Repository.Root));
root.Add(GalleryCommand.Create());
root.Add(CurvesCommand.Create(Repository.Root));
root.Add(PlaythroughCommand.Create(Repository.Root));
root.Add(CheckCommand.Create(Repository.Root));
root.Add(ServerCommand.Create(Repository.Root));
root.Add(RobustCommand.Create(Repository.Root));
return root.Parse(args).Invoke();
