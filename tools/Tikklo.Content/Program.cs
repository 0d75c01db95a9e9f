/*
 * Defines the tool's four commands and runs the one named on the command line. Each action looks
 * for the workspace itself, so asking for help does not need one.
 */
using System.CommandLine;
using Tikklo.Content;

var pack = new Command("pack", "Turns the sources under content/ into the files that the game loads.");
pack.SetAction(_ => Packer.Run(Workspace.Find()));

var levels = new Command("levels", "Generates the maps and levels under content/Configs from the theme lists and shapes.");
levels.SetAction(_ => LevelsCommand.Run(Workspace.Find()));

var senses = new Command("senses", "Prints the answers whose first sense in a theme fits it worse than another of their senses.");
senses.SetAction(_ => SenseDoubts.Print(Workspace.Find(), Console.Out));

var sheetFolder = new Argument<string>("DIR") { Description = "The folder to write the sheets into." };
var sheets = new Command("sheets", "Lays the packed pictures out on contact sheets.") { sheetFolder };
sheets.SetAction(result => ContactSheets.Write(Workspace.Find(), result.GetRequiredValue(sheetFolder)));

var root = new RootCommand("Builds the content of Word Tikklo.") { pack, levels, senses, sheets };
// The result becomes the exit code of the process: Packer.Run gives 1 after a fault, which lets a
// calling build fail.
return root.Parse(args).Invoke();
