/*
 * Bakes the assets folder given on the command line, "assets" by default. Bake packs the drawings
 * and fonts under art into atlas.png and atlas.json, renders icon.svg to icon.png and then writes
 * each sound as a WAV file. The steps run in that order, so a failure leaves the results of
 * earlier ones on disk.
 */
using System.CommandLine;
using Brickvolley.Assets;

var folder = new Argument<DirectoryInfo>("folder")
{
    Description = "The folder that holds the sources and receives the results.",
    DefaultValueFactory = _ => new DirectoryInfo("assets"),
};
var command = new RootCommand("Bakes the game's atlas, window icon and sounds.") { folder };
command.SetAction(arguments =>
{
    // Expected failures, such as missing files or bad art, become one line on the error stream and
    // exit code 1; other exceptions pass through.
    try
    {
        Bake(arguments.GetRequiredValue(folder).FullName);
        return 0;
    }
    catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Bake(string assets)
{
    var (page, index) = AtlasBaker.Bake(Path.Combine(assets, "art"));
    page.Save(Path.Combine(assets, "atlas.png"));
    // One entry a line keeps the changes readable in a diff.
    File.WriteAllText(Path.Combine(assets, "atlas.json"), index.ToJson().Replace("},\"", "},\n\"") + "\n");
    Console.WriteLine($"atlas: {index.Sprites.Count} sprites, {index.Fonts.Count} fonts, {page.Width} x {page.Height}");

    Drawing.Load(Path.Combine(assets, "icon.svg")).Picture.Save(Path.Combine(assets, "icon.png"));

    var sounds = Directory.CreateDirectory(Path.Combine(assets, "sounds")).FullName;
    foreach (var (name, peak, track) in Sounds.All())
        track.Save(Path.Combine(sounds, name + ".wav"), peak);
}
