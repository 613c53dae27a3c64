/*
 * Reads the command line, then creates a Host on the data folder and runs it from the chosen
 * scene. The action returns 0 after a normal end, and 1 with a hint on standard error if the
 * folder is in use or a needed file is missing.
 */
using System.CommandLine;
using Brickvolley.Desktop;
using Brickvolley.Scenes;
using Brickvolley.Shell;

// This application, made with default settings, serves only to list the scenes for the help text
// and the check below. The Host creates its own from the player's settings.
var sceneNames = GameApplication.Create(new GameSettings()).Scenes.Keys;
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for saves and settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DataFolder.Default()),
};
var scene = new Option<string>("--scene")
{
    Description = $"The scene to start in: {string.Join(", ", sceneNames)}.",
    HelpName = "NAME",
    DefaultValueFactory = _ => "BootScene",
};
// An unknown scene is refused while parsing, so the action does not run with one.
scene.AcceptOnlyFromAmong([.. sceneNames]);
var inspect = new Option<bool>("--inspect") { Hidden = true };

var command = new RootCommand("Brickvolley, a ball-shooting brick breaker.") { dataFolder, scene, inspect };
command.SetAction(arguments =>
{
    try
    {
        using var host = new Host(arguments.GetRequiredValue(dataFolder).FullName, arguments.GetValue(inspect));
        host.Run(arguments.GetRequiredValue(scene));
        return 0;
    }
    catch (FolderInUseException error)
    {
        Console.Error.WriteLine($"{error.Message} Close it, or choose another folder with --data-dir.");
        return 1;
    }
    catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
    {
        Console.Error.WriteLine($"{error.Message} The program needs its \"assets\" folder beside it.");
        return 1;
    }
});
return command.Parse(args).Invoke();
