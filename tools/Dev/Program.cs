using System.CommandLine;

var root = new RootCommand("Developer commands for Sugarloft.");
return root.Parse(args).Invoke();
