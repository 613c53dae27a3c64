namespace Brickvolley.Assets;

/// <summary>Finds room on a square page, always as near the top as there is any.</summary>
sealed class Packer(int side)
{
    // Places are whole blocks of pixels, so that neighbours share no texel in the first mipmaps.
    const int Block = 4;

    readonly int[] skyline = new int[side / Block];

    /// <summary>Keeps all that follows at least <paramref name="gap"/> pixels below all that has been placed.</summary>
    public void StartBand(int gap) => Array.Fill(skyline, skyline.Max() + gap / Block);

    public SKPointI Place(int width, int height)
    {
        var columns = (width + Block - 1) / Block;
        var rows = (height + Block - 1) / Block;
        var (left, top) = (0, skyline.Length);
        for (var x = 0; x + columns <= skyline.Length; x++)
        {
            var y = skyline[x..(x + columns)].Max();
            if (y < top)
                (left, top) = (x, y);
        }
        if (top + rows > skyline.Length)
            throw new InvalidDataException($"The art does not fit on a page of {side} x {side}.");

        skyline.AsSpan(left, columns).Fill(top + rows);
        return new SKPointI(left * Block, top * Block);
    }
}
