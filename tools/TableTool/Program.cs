/*
 * Runs the tables command and returns its exit code to the caller.
 */
using System.CommandLine;
using Sugarloft.Dev;
using Sugarloft.Harness;

return new RootCommand { TablesCommand.Create(Repository.Root) }.Parse(args).Invoke();
