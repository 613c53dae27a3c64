/*
 * Expresses where the two lines meet as two numerators over one shared cross product, and hands
 * the raw values to AreBothFractionsOf.
 */
using Brickvolley.FixedMath;

namespace Brickvolley.Core;

public static partial class VnGeometryUtil
{
    /// <summary>The test in fixed point. It ignores z.</summary>
    public static bool LineSegmentIntersection(FVector3 p1, FVector3 p2, FVector3 p3, FVector3 p4)
    {
        var (a, b, c) = (p2 - p1, p3 - p4, p1 - p3);
        return AreBothFractionsOf(
            FVector2.Cross(b, a).RawValue, FVector2.Cross(c, b).RawValue, FVector2.Cross(a, c).RawValue);
    }
}
