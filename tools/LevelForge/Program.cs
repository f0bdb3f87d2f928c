/*
 * Defines the command line: a root command with "generate" and "sheets", each handing its parsed
 * options to a method of Commands. The exit code of the chosen action becomes that of the process.
 */
using System.CommandLine;
using LevelForge;

// Being recursive, it is declared once on the root yet accepted after either subcommand. The
// default is relative to the working directory.
var levels = new Option<DirectoryInfo>("--levels")
{
    Description = "The folder of the world files.",
    DefaultValueFactory = _ => new DirectoryInfo("src/Combwright.Content/Levels"),
    Recursive = true,
};
var check = new Option<bool>("--check") { Description = "Write nothing; fail unless the files equal what would be written." };
var output = new Option<DirectoryInfo>("--output")
{
    Description = "The folder for the pictures.",
    DefaultValueFactory = _ => new DirectoryInfo("artifacts/sheets"),
};
var unsolved = new Option<bool>("--unsolved") { Description = "Show the boards empty, as a player first sees them." };

var generate = new Command("generate", "Make the four worlds from their outlines.") { check };
generate.SetAction(given => Commands.Generate(given.GetRequiredValue(levels), given.GetValue(check), Console.Out));

var sheets = new Command("sheets", "Draw a contact sheet of each world file.") { output, unsolved };
// The option asks for empty boards while DrawSheets asks for solved ones, hence the negation.
sheets.SetAction(given =>
    Commands.DrawSheets(given.GetRequiredValue(levels), given.GetRequiredValue(output), !given.GetValue(unsolved), Console.Out));

return new RootCommand("Makes Combwright's level catalogue.") { levels, generate, sheets }.Parse(args).Invoke();
