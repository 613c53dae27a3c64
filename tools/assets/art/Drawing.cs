/*
 * Reads an SVG file twice: as XML for the size and sprite settings on its root, and through
 * Svg.Skia for the shapes, which are then drawn at that size. Malformed XML or numbers and missing
 * sizes surface as InvalidDataException with the path in front.
 */
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Brickvolley.Assets;

/// <summary>An SVG file as pixels, with the sprite settings that its root gives.</summary>
sealed record Drawing(Picture Picture, float Border, float PixelsPerUnit)
{
    public static Drawing Load(string path)
    {
        try
        {
            var root = XElement.Load(path);
            using var svg = new SKSvg();
            var shapes = svg.Load(path) ?? throw new FormatException("It draws nothing.");
            return new Drawing(
                Picture.Draw(Side("width"), Side("height"), canvas => canvas.DrawPicture(shapes)),
                (float?)root.Attribute("data-border") ?? 0,
                (float?)root.Attribute("data-pixels-per-unit") ?? 100);

            // Takes whole numbers only; "64px" fails to parse and is reported like a missing size.
            int Side(string name) => (int?)root.Attribute(name) ?? throw new FormatException($"It has no {name}.");
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }
}
