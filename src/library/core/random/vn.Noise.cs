namespace Brickvolley.Core;

public static partial class vn
{
    const int _PERLIN_SIZE = 1023;
    const int _perlin_TWOPI = 360;
    const int _perlin_PI = 180;
    const int NoiseRowStride = 16;
    const int NoiseLayerStride = 256;

    static readonly RuntimeStatic<int> _perlin_octaves = new(() => 2);
    static readonly RuntimeStatic<float> _perlin_amp_falloff = new(() => 0.8f);
    static readonly RuntimeStatic<List<float>?> _perlinArray = new();

    /// <summary>Sets the octave count and the weight of each against the one before. Zero keeps a setting.</summary>
    public static void noiseDetail(int lod, float falloff)
    {
        if (lod > 0)
            _perlin_octaves.Value = lod;
        if (falloff > 0)
            _perlin_amp_falloff.Value = falloff;
    }

    /// <summary>Smooth noise, mirrored at each axis. With the default detail it runs from 0 to 0.9.</summary>
    public static float noise(float x, float y = 0, float z = 0)
    {
        if (_perlinArray.Value == null)
            _initPerlin();

        var table = _perlinArray.Value!;
        var (alongX, alongY, alongZ) = (NoiseAxis.At(x), NoiseAxis.At(y), NoiseAxis.At(z));
        var sum = 0f;
        var amplitude = 0.5f;
        for (var octave = 0; octave < _perlin_octaves.Value; octave++)
        {
            var corner = alongX.Cell + alongY.Cell * NoiseRowStride + alongZ.Cell * NoiseLayerStride;
            var (blendX, blendY) = (_noise_fsc(alongX.Fraction), _noise_fsc(alongY.Fraction));
            sum += lerp(Layer(corner), Layer(corner + NoiseLayerStride), _noise_fsc(alongZ.Fraction)) * amplitude;
            amplitude *= _perlin_amp_falloff.Value;
            (alongX, alongY, alongZ) = (alongX.Doubled, alongY.Doubled, alongZ.Doubled);

            float Layer(int at) => lerp(Row(at), Row(at + NoiseRowStride), blendY);
            float Row(int at) => lerp(table[at & _PERLIN_SIZE], table[(at + 1) & _PERLIN_SIZE], blendX);
        }

        return sum;
    }

    /// <summary>Noise along a circle, which closes after twice <paramref name="loopOffsetPeriod"/>.</summary>
    public static float noiseLoop(float offset, float loopOffsetPeriod = 360, float radius = 1)
    {
        var point = polar2DRad(offset / loopOffsetPeriod * PI) * radius;
        return noise(point.X, point.Y);
    }

    /// <summary>Noise that fades in from nothing at 0 to full strength at <paramref name="easeLimitValue"/>.</summary>
    public static float noiseEaseIn(float offset, float easeLimitValue) =>
        noise(offset) * lmap(offset, 0, easeLimitValue, 0, 1, useClamp: true);

    public static float noiseRange(float xoff, float center = 0, float radius = 1) => noiseRangeX(xoff, center, radius);

    public static float noiseRangeX(float xoff, float center = 0, float radius = 1) =>
        noiseRangeXYZ(xoff, 0, 0, center, radius);

    public static float noiseRangeY(float yoff, float center = 0, float radius = 1) =>
        noiseRangeXYZ(0, yoff, 0, center, radius);

    public static float noiseRangeZ(float zoff, float center = 0, float radius = 1) =>
        noiseRangeXYZ(0, 0, zoff, center, radius);

    public static float noiseRangeXY(float xoff, float yoff, float center = 0, float radius = 1) =>
        noiseRangeXYZ(xoff, yoff, 0, center, radius);

    /// <summary>Noise mapped so that 0 to 1 covers a radius either side of a centre.</summary>
    public static float noiseRangeXYZ(float xoff, float yoff, float zoff, float center = 0, float radius = 1) =>
        (noise(xoff, yoff, zoff) - 0.5f) * 2 * radius + center;

    /// <summary>Half a cosine wave from 0 to 1, in steps of whole degrees.</summary>
    public static float _noise_fsc(float i) => 0.5f * (1 - cos(floor(_perlin_PI * i % _perlin_TWOPI) * DEG_TO_RAD));

    /// <summary>Fills the table of values. The first noise does so by itself.</summary>
    public static void _initPerlin()
    {
        // Replay the shared generator from start-up: drawing from it now would shift the level in progress.
        var random = new SeededRandom(Runtime.Current.Options.Seed);
        _perlinArray.Value = [.. Enumerable.Range(0, _PERLIN_SIZE + 1).Select(_ => random.Next01())];
    }

    readonly record struct NoiseAxis(int Cell, float Fraction)
    {
        public NoiseAxis Doubled => Fraction < 0.5f ? new(Cell * 2, Fraction * 2) : new(Cell * 2 + 1, Fraction * 2 - 1);

        public static NoiseAxis At(float coordinate) => new((int)(long)abs(coordinate), abs(coordinate) % 1);
    }
}
