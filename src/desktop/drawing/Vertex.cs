namespace Brickvolley.Desktop;

/// <summary>A quad's corner as the shader takes it. Its paint is in it, so that effects can share a batch.</summary>
struct Vertex
{
    /// <summary>The number of floats in each of the shader's inputs.</summary>
    public static readonly int[] Layout = [4, 4, 4, 4, 4, 2];

    // The atlas's margins keep sprites apart down to a quarter of their size.
    const float SmallestMipmap = 2;

    // Reading a larger mipmap than the size calls for keeps edges crisp.
    const float MipmapBias = -0.4f;

    public Vector2 Position;
    public Vector2 Uv;
    public Vector4 Tint;
    public Vector4 Flash;
    public Vector4 Looks;
    public Vector4 Bounds;
    public Vector2 Blur;

    /// <summary>Fills in the four corners of a quad, anticlockwise from the bottom left of its source.</summary>
    public static void Write(Span<Vertex> corners, in Quad quad, in Letterbox letterbox, Wash? wash)
    {
        var paint = quad.Paint;
        var textureSize = new Vector2(quad.Texture.Width, quad.Texture.Height);
        var (uvMin, uvMax) = (quad.Source.Min / textureSize, quad.Source.Max / textureSize);
        var drawnSize = new Vector2(quad.Across.Length(), quad.Up.Length()) * letterbox.Scale;
        var shrink = quad.Source.Size / drawnSize;
        var mipmap = Math.Clamp(MathF.Log2(Math.Min(shrink.X, shrink.Y)) + MipmapBias, 0, SmallestMipmap);
        var flash = paint.FlashColor;
        var alpha = Math.Min(paint.Tint.A, 1);
        var vertex = new Vertex
        {
            Tint = new Vector4(paint.Tint.R, paint.Tint.G, paint.Tint.B, 1) * alpha,
            Flash = new Vector4(flash.R, flash.G, flash.B, Math.Clamp(paint.Flash, 0, 1)),
            Looks = new Vector4(Math.Clamp(paint.Gray, 0, 1), paint.Edge, paint.Additive ? 0 : 1, mipmap),
            Bounds = new Vector4(uvMin, uvMax.X, uvMax.Y),
            Blur = paint.Blur * (uvMax - uvMin) * new Vector2(1, -1),
        };

        // A smear reaches beyond the sprite, so its quad grows.
        var reach = Vector2.Abs(paint.Blur) / 2;
        for (var i = 0; i < 4; i++)
        {
            var x = i is 1 or 2 ? 1 + reach.X : -reach.X;
            var y = i >= 2 ? 1 + reach.Y : -reach.Y;
            vertex.Position = (quad.Corner + quad.Across * x + quad.Up * y) / letterbox.ScreenSize * 2 - Vector2.One;
            vertex.Uv = new Vector2(float.Lerp(uvMin.X, uvMax.X, x), float.Lerp(uvMax.Y, uvMin.Y, y));
            corners[i] = vertex;
            if (wash is var (top, bottom))
                corners[i].Tint *= i >= 2 ? top : bottom;
        }
    }
}
