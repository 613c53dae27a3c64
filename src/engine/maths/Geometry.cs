namespace Brickvolley.Engine;

/// <summary>What <c>System.Numerics</c> leaves out. Angles are in degrees and grow counter-clockwise.</summary>
public static class Geometry
{
    /// <summary>Vectors shorter than this have no usable direction.</summary>
    public const float Tiny = 1e-5f;

    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The unit vector in the same direction, or zero for a vector too short to have one.</summary>
    public static Vector2 Unit(this Vector2 v) => v.Length() is var length and > Tiny ? v / length : default;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 v) => v.Length() is var length and > Tiny ? v / length : default;

    /// <summary>The unit vector at an angle from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180.0);
        return new Vector2((float)cos, (float)sin);
    }

    /// <summary>The angle from +x, from -180 to 180.</summary>
    public static float AngleOf(Vector2 v) => (float)(double.Atan2Pi(v.Y, v.X) * 180);

    /// <summary>A turn about a unit axis. Half turns are exact.</summary>
    public static Quaternion Turn(Vector3 axis, float degrees)
    {
        var half = Direction(degrees / 2);
        return new Quaternion(axis * half.Y, half.X);
    }

    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion FromAngles(Vector3 degrees) =>
        Turn(Vector3.UnitY, degrees.Y) * Turn(Vector3.UnitX, degrees.X) * Turn(Vector3.UnitZ, degrees.Z);

    /// <summary>The inverse of <see cref="FromAngles"/>, with each angle from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var cosX = MathF.Sqrt(m.M12 * m.M12 + m.M22 * m.M22);
        var x = Angle(-m.M32, cosX);

        // Looking straight up or down, y and z turn about the same axis: give all of it to y.
        return cosX < 1e-4f
            ? new Vector3(x, Angle(-m.M13, m.M11), 0)
            : new Vector3(x, Angle(m.M31, m.M33), Angle(m.M12, m.M22));

        static float Angle(float sin, float cos) => (AngleOf(new Vector2(cos, sin)) + 360) % 360;
    }
}
