/*
 * Holds a rotation as four components and applies it to points. Euler builds one from half angles,
 * and the multiplication expands it into the three rows of a rotation matrix, each of which gives
 * one component of the result. Nothing normalizes the components, so the rows form a pure rotation
 * only for a quaternion of length 1.
 */
namespace Brickvolley.FixedMath;

/// <summary>A fixed-point rotation. Mind the constructor: it takes w before z.</summary>
public struct FQuaternion(FFloat x, FFloat y, FFloat w, FFloat z)
{
    public FFloat x = x;
    public FFloat y = y;
    public FFloat z = z;
    public FFloat w = w;

    /// <summary>The rotation that turns about x, then about z, then backward about y. Angles are in radians.</summary>
    public static FQuaternion Euler(FFloat x, FFloat y, FFloat z)
    {
        var (sinX, cosX) = OfHalf(x);
        var (sinY, cosY) = OfHalf(-y);
        var (sinZ, cosZ) = OfHalf(z);
        return new FQuaternion(
            x: sinY * sinZ * cosX + cosY * cosZ * sinX,
            y: cosY * sinZ * sinX + sinY * cosZ * cosX,
            w: cosY * cosZ * cosX - sinY * sinZ * sinX,
            z: cosY * sinZ * cosX - sinY * cosZ * sinX);

        // Sin and Cos look up whole degrees, here of the half angle, so the full turn moves in
        // steps of about two degrees.
        static (FFloat, FFloat) OfHalf(FFloat angle) => (FFloat.Sin(angle / FFloat.F2), FFloat.Cos(angle / FFloat.F2));
    }

    public static FVector3 operator *(FQuaternion rotation, FVector3 point)
    {
        var q = rotation;
        var (x2, y2, z2) = (q.x * FFloat.F2, q.y * FFloat.F2, q.z * FFloat.F2);
        var (xx, yy, zz) = (q.x * x2, q.y * y2, q.z * z2);
        var (xy, xz, yz) = (q.x * y2, q.x * z2, q.y * z2);
        var (wx, wy, wz) = (q.w * x2, q.w * y2, q.w * z2);
        // With z and w both about 0.707, zz and wz are about 1, which takes (1, 0, 0) to (0, 1,
        // 0).
        return new FVector3(
            FVector3.Dot(new FVector3(FFloat.OneF - yy - zz, xy - wz, xz + wy), point),
            FVector3.Dot(new FVector3(xy + wz, FFloat.OneF - xx - zz, yz - wx), point),
            FVector3.Dot(new FVector3(xz - wy, yz + wx, FFloat.OneF - xx - yy), point));
    }
}
