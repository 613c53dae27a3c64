namespace Brickvolley.Levels;

/// <summary>
/// An idea for a formation, drawn differently each time. Its pieces are parts for a <see cref="Cast"/>.
/// </summary>
/// <param name="Draw">Given the dice and the most rows that it may take, from 5 to 9.</param>
sealed record Motif(string Name, Func<SeededRandom, int, Sketch> Draw)
{
    /// <summary>The name of the one motif that must never be mirrored.</summary>
    public const string Lettering = "Word";

    public static readonly Motif[] All =
    [
        new("Rings", Emblems.Rings),
        new("Quilt", Emblems.Quilt),
        new("Blossom", Emblems.Blossom),
        new("Spiral", Emblems.Spiral),
        new("Hourglass", Emblems.Hourglass),
        new("Vase", Emblems.Vase),
        new("Creature", Characters.Creature),
        new(Lettering, Characters.Word),
        new("Charms", Characters.Charms),
        new("Switchback", Passages.Switchback),
        new("Chevrons", Passages.Chevrons),
        new("Slants", Passages.Slants),
        new("Organ", Passages.Organ),
        new("Chimney", Passages.Chimney),
        new("Maze", Passages.Maze),
        new("Funnel", Passages.Funnel),
        new("Cups", Pockets.Cups),
        new("Fishbone", Pockets.Fishbone),
        new("Vaults", Pockets.Vaults),
        new("Rampart", Pockets.Rampart),
        new("Pyramid", Pockets.Pyramid),
        new("Dome", Pockets.Dome),
        new("Wallpaper", Fields.Wallpaper),
        new("Waves", Fields.Waves),
        new("Argyle", Fields.Argyle),
        new("Pinball", Fields.Pinball),
        new("Fuse", Fields.Fuse),
        new("Masonry", Fields.Masonry),
        new("Skyline", Buildings.Skyline),
        new("Aqueduct", Buildings.Aqueduct),
        new("Pendants", Buildings.Pendants),
    ];
}
