/*
 * Draws with the real painter in a window on a virtual display, and checks the pixels that come
 * back. Both tests fill the shared draw list, and Picture has the painter photograph an area of it
 * and decodes the result to four bytes a pixel, red first. One test probes a single pixel for each
 * kind of paint, the other compares two renderings of the same layers.
 */
using System.Runtime.InteropServices;
using Brickvolley.Desktop;

namespace Brickvolley.Tests.Window;

public sealed class PainterTests : IDisposable
{
    /// <summary>
    /// The probes rest on full channels: red laid at half strength over blue gives 0x80 in both,
    /// and red added to blue gives 0xff in both.
    /// </summary>
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);
    static readonly Sprite White = Sprite.Of(new Texture(1, 1, [255, 255, 255, 255]));

    // White, with an alpha that rises from left to right; and red over green.
    static readonly Sprite Ramp = Sprite.Of(new Texture(2, 1, [255, 255, 255, 0, 255, 255, 255, 255]));
    static readonly Sprite Flag = Sprite.Of(new Texture(1, 2, [255, 0, 0, 255, 0, 255, 0, 255]));

    /// <summary>Drawn on blue from 20 to 80 both ways, clipped above 70, and probed from the bottom left.</summary>
    static readonly (string Name, Sprite Sprite, Paint Paint, int X, int Y, int Expected)[] Cases =
    [
        ("tint", White, new(Red), 50, 50, 0xff0000),
        ("clip", White, new(Red), 50, 72, 0x0000ff),
        ("upright", Flag, new(Color.White), 50, 25, 0x00ff00),
        ("alpha", White, new(Red with { A = 0.5f }), 50, 50, 0x800080),
        ("additive", White, new(Red) { Additive = true }, 50, 50, 0xff00ff),
        ("flash", White, new(Red) { Flash = 0.5f, FlashColor = new(0, 1, 0) }, 50, 50, 0x808000),
        ("flash where clear", Ramp, new(Red) { Flash = 1, FlashColor = Color.White }, 25, 50, 0x0000ff),
        ("gray", White, new(Red) { Gray = 1 }, 50, 50, 0x4c4c4c),
        ("blur along", White, new(Red) { Blur = new(0.5f, 0) }, 81, 50, 0x71008e),
        ("blur across", White, new(Red) { Blur = new(0.5f, 0) }, 50, 18, 0x0000ff),
        ("outside a glyph", Ramp, new(Red) { Edge = 0.5f }, 48, 50, 0x0000ff),
        ("inside a glyph", Ramp, new(Red) { Edge = 0.5f }, 51, 50, 0xff0000),
        ("beside a blurred glyph", Ramp, new(Red) { Edge = 0.5f, Blur = new(0.5f, 0) }, 48, 50, 0x71008e),
    ];

    readonly VirtualScreen screen = new();
    readonly DrawList list = new();
    /// <summary>
    /// The full name is needed because plain Window means the enclosing test namespace here.
    /// </summary>
    readonly Brickvolley.Desktop.Window window;
    readonly Painter painter;

    public PainterTests()
    {
        // Must come before the window is made, since that is when the display is looked up. The
        // screen is already there, as field initialisers run before this body.
        SetNativeVariable("DISPLAY", screen.Name, overwrite: true);
        var assets = Resources.BesideProgram().Folder;
        Brickvolley.Desktop.Window.TakeOverLibraryLog();
        window = new("Paint", Path.Combine(assets, "icon.png"));
        painter = new Painter(Path.Combine(assets, "shaders"));
    }

    public void Dispose()
    {
        // The window goes before the display that it is open on.
        window.Dispose();
        screen.Dispose();
    }

    /// <summary>
    /// Ramp is stretched over 60 pixels, so its alpha is 0 up to 35, 1 from 65 and one half at 50.
    /// With an edge of 0.5, x 48 therefore lies outside the glyph and x 51 inside. The two blurred
    /// cases expect the same colour because 81 lies as far beyond the quad's side at 80 as 48 lies
    /// beyond the glyph's edge at 50.
    /// </summary>
    [Fact]
    public void Every_kind_of_paint_comes_out_in_the_right_colour() => Assert.All(Cases, each =>
    {
        list.Reset(new Vector2(100), Blue);
        list.Clip = new Rect(0, 0, 100, 70);

        // Out of the way, but enough of them to be drawn in a cheaper manner, which must not spill over.
        for (var i = 0; i < 100; i++)
            list.Add(White, new Rect(0, 0, 1, 1), Matrix3x2.Identity, new Paint(Red));
        list.Add(each.Sprite, new Rect(20, 20, 60, 60), Matrix3x2.Identity, each.Paint);

        var pixel = Picture(new Rect(each.X, each.Y, 1, 1));
        // The shift picks red, green and blue in turn: 0xff00ff gives 255, 0 and 255. A difference
        // of 2 is let through for rounding, as half of 255 is no whole number.
        var isClose = Enumerable.Range(0, 3).All(i => Math.Abs(pixel[i] - (byte)(each.Expected >> (16 - 8 * i))) <= 2);
        Assert.True(isClose, $"{each.Name}: {Convert.ToHexString(pixel, 0, 3)}");
    });

    [Fact]
    public void The_short_cuts_for_large_quads_do_not_change_the_picture()
    {
        var atlas = Resources.BesideProgram().Atlas;
        (Sprite, Color)[] layers =
        [
            (Flag, Color.White), (White, Red), (atlas["ui/fade"], Color.Black),
            (atlas["effects/starfield"], Color.White), (White, Blue with { A = 0.2f }),
        ];

        // A blur too slight to see makes the painter take a quad as it is.
        var (shortened, whole) = (Sky(blur: 0), Sky(blur: 1e-9f));

        Assert.InRange(shortened.Zip(whole, (a, b) => Math.Abs(a - b)).Max(), 0, 3);

        byte[] Sky(float blur)
        {
            var area = new Rect(0, 0, 800, 800);
            list.Reset(area.Size, Blue);
            foreach (var (sprite, tint) in layers)
                list.Add(sprite, area, Matrix3x2.Identity, new Paint(tint) { Blur = new Vector2(blur) });
            return Picture(area);
        }
    }

    byte[] Picture(Rect area) => Texture.Decode(painter.Photograph(list, area)).Pixels;

    // .NET keeps its own copy of the environment, which native code does not see.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, bool overwrite);
}
