using System.CommandLine;
using Tikklo.Content;

var pack = new Command("pack", "Turns the sources under content/ into the files that the game loads.");
pack.SetAction(_ => Packer.Run(Workspace.Find()));

var root = new RootCommand("Builds the content of Word Tikklo.") { pack };
return root.Parse(args).Invoke();
