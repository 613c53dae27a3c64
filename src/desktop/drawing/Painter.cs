namespace Brickvolley.Desktop;

/// <summary>Paints draw lists with OpenGL. Only another texture, clip or shader variant begins a new batch.</summary>
public sealed class Painter
{
    /// <summary>So many quads in a row without effects are worth a batch of their own, with a cheaper shader.</summary>
    const int LongRun = 64;

    static readonly Color Bars = Color.Hex(0x05070f);

    readonly Batcher batcher = new();
    readonly TextureCache textures = new();
    readonly (uint Full, uint Plain, uint Blur, uint Wash) shaders;

    public Painter(string shaderFolder)
    {
        var vertexCode = File.ReadAllText(Path.Combine(shaderFolder, "quad.vert"));
        var fragmentCode = File.ReadAllText(Path.Combine(shaderFolder, "quad.frag"));
        shaders = (Compile("FULL"), Compile("PLAIN"), Compile("BLUR"), Compile("WASH"));
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();

        uint Compile(string variant) =>
            Raylib.LoadShaderFromMemory(vertexCode, $"#version 330\n#define {variant}\n{fragmentCode}").Id;
    }

    /// <summary>The number of draw calls that the last picture took.</summary>
    public int Batches => batcher.Batches;

    /// <summary>Takes a texture that was made ready beforehand; any other is made ready when first drawn.</summary>
    public void Preload(TextureImage image) => textures.Upload(image);

    /// <summary>Paints the picture, letterboxed, onto a surface of that many pixels.</summary>
    public void Paint(DrawList picture, Vector2 surfaceSize)
    {
        var letterbox = Letterbox.Fit(picture.ScreenSize, surfaceSize);
        var area = letterbox.Area;
        if (area.Size != surfaceSize)
        {
            Clear(Bars);
            Rlgl.EnableScissorTest();
            Scissor(area);
        }

        var (background, hidden) = FindBackground(picture);
        Clear(background);
        Rlgl.EnableScissorTest();
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        PaintQuads(picture.Quads[hidden..], letterbox);
        Rlgl.DisableScissorTest();
        textures.EndFrame();
    }

    /// <summary>Paints the picture out of sight, at its own size, and returns an area of it as a PNG file.</summary>
    public unsafe byte[] Photograph(DrawList picture, Rect area)
    {
        var target = Raylib.LoadRenderTexture((int)picture.ScreenSize.X, (int)picture.ScreenSize.Y);
        Rlgl.EnableFramebuffer(target.Id);
        Paint(picture, picture.ScreenSize);
        Rlgl.DisableFramebuffer();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);

        // The rows come bottom first, which is also how the area counts them.
        Raylib.ImageCrop(ref image, new Raylib_cs.Rectangle(Vector2.Round(area.Min), Vector2.Round(area.Size)));
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8);
        int length;
        fixed (byte* extension = ".png"u8)
        {
            var encoded = Raylib.ExportImageToMemory(image, (sbyte*)extension, &length);
            var file = new Span<byte>(encoded, length).ToArray();
            Raylib.MemFree(encoded);
            Raylib.UnloadImage(image);
            return file;
        }
    }

    /// <summary>The colour of the last plain quad that fills the screen, and how many quads it stands for.</summary>
    (Color Background, int Hidden) FindBackground(DrawList picture)
    {
        var screen = new Rect(Vector2.Zero, picture.ScreenSize);
        for (var i = picture.Quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref picture.Quads[i];
            if (quad is { Across.Y: 0, Up.X: 0, Paint: { Tint.A: >= 1, Additive: false, Flash: 0, Gray: 0 } }
                && new Rect(quad.Corner, quad.Across + quad.Up).Intersect(quad.Clip).Intersect(screen) == screen
                && textures.CoverageOf(quad)?.Wash is ({ W: 1 } top, var bottom) && top == bottom)
                return (new Color(top.X, top.Y, top.Z) * quad.Paint.Tint, i + 1);
        }

        return (picture.Background, 0);
    }

    void PaintQuads(ReadOnlySpan<Quad> quads, in Letterbox letterbox)
    {
        batcher.Batches = 0;
        (Texture? Texture, Rect Clip, uint Shader) state = default;
        var (runEnd, isLongRun) = (0, false);
        for (var i = 0; i < quads.Length; i++)
        {
            if (i >= runEnd)
            {
                runEnd = i + CountPlain(quads[i..]);
                isLongRun = runEnd - i >= LongRun;
            }

            ref readonly var quad = ref quads[i];
            var coverage = textures.CoverageOf(quad);
            var shader = coverage?.Wash != null ? shaders.Wash
                : isLongRun ? shaders.Plain
                : quad.Paint.Blur == default ? shaders.Full
                : shaders.Blur;
            var needed = (quad.Texture, quad.Clip, shader);
            if (needed != state)
            {
                batcher.Flush();
                state = needed;
                textures.Bind(quad.Texture);
                Rlgl.EnableShader(state.Shader);
                Scissor(Rect.Between(letterbox.ToWindow(quad.Clip.Min), letterbox.ToWindow(quad.Clip.Max)));
            }

            if (coverage == null)
                batcher.Add(quad, letterbox);
            else
            {
                foreach (var piece in coverage.Pieces)
                    batcher.Add(Coverage.Crop(quad, piece), letterbox, coverage.Wash);
            }
        }

        batcher.Flush();
    }

    static int CountPlain(ReadOnlySpan<Quad> quads)
    {
        var count = 0;
        while (count < quads.Length && quads[count].Paint is { Edge: 0, Flash: 0, Gray: 0, Blur.X: 0, Blur.Y: 0 })
            count++;
        return count;
    }

    static void Scissor(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    static void Clear(Color color)
    {
        Rlgl.ClearColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), 255);
        Rlgl.ClearScreenBuffers();

        static byte ToByte(float channel) => byte.CreateSaturating(channel * 255 + 0.5f);
    }
}
