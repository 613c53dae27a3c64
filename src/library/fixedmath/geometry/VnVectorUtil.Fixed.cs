using Brickvolley.FixedMath;

namespace Brickvolley.Core;

public static partial class VnVectorUtil
{
    public static readonly FFloat F630 = 630f, F360 = 360f, F180 = 180f, F270 = 270f;

    /// <summary>It wraps instead of saturating.</summary>
    public static FFloat DistanceSquared(FVector2 v1, FVector2 v2) => FVector3.Dot2(v1 - v2, v1 - v2);

    /// <summary>The squared distance in the plane. It wraps instead of saturating.</summary>
    public static FFloat DistanceSquared(FVector3 v1, FVector3 v2) => FVector3.Dot2(v1 - v2, v1 - v2);

    /// <summary>The compass heading in the plane, in degrees with their fraction.</summary>
    public static FFloat Angle(FVector3 dir) => (F630 - FFloat.RadToDeg(FFloat.Atan2(dir.y, dir.x)) - F180) % F360;
}
