namespace Brickvolley.Engine.Graphics;

/// <summary>Named sprites and fonts that share one texture, so that a whole frame can be drawn in one batch.</summary>
public sealed class Atlas
{
    readonly Dictionary<string, Sprite> sprites;
    readonly Dictionary<string, Font> fonts;

    /// <param name="readPicture">Gives the picture's file; called when the pixels are first read, if ever.</param>
    public Atlas(AtlasIndex index, Func<byte[]> readPicture)
    {
        Texture = Texture.Deferred(index.Width, index.Height, readPicture);
        sprites = index.Sprites.ToDictionary(
            entry => entry.Key,
            entry => new Sprite(entry.Key, Texture, entry.Value.Area)
            {
                Border = entry.Value.Border,
                PixelsPerUnit = entry.Value.PixelsPerUnit,
            });
        fonts = index.Fonts.ToDictionary(entry => entry.Key, entry => new Font(entry.Key, entry.Value, Texture));
    }

    public Texture Texture { get; }

    public Sprite this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"The atlas has no sprite named \"{name}\".");

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    public Font Font(string name) =>
        fonts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The atlas has no font named \"{name}\".");
}
