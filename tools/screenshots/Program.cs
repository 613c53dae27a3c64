/*
 * Reads the folder and the window size from the command line, runs the tour with them and returns
 * the exit code.
 */
using System.CommandLine;
using Brickvolley.Screenshots;

var folder = new Option<DirectoryInfo>("--out")
{
    Description = "The folder for the pictures.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo("artifacts/screenshots"),
};
var width = new Option<int>("--width") { Description = "Of the window.", DefaultValueFactory = _ => 540 };
var height = new Option<int>("--height") { Description = "Of the window.", DefaultValueFactory = _ => 960 };

var command = new RootCommand("Plays the real program and saves a picture of every screen.") { folder, width, height };
// Runs only if the arguments parse, so asking for help or a wrong option creates no folder.
command.SetAction(arguments =>
{
    var album = arguments.GetRequiredValue(folder);
    album.Create();
    using var tour = new Tour(album.FullName, arguments.GetValue(width), arguments.GetValue(height));
    tour.Run();
});
return command.Parse(args).Invoke();
