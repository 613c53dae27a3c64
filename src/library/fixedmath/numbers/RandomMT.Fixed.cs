using Brickvolley.FixedMath;

namespace Brickvolley.Core;

public partial class RandomMT
{
    /// <summary>Any step from <paramref name="minValue"/> up to below <paramref name="maxValue"/>.</summary>
    public static FFloat Range(FFloat minValue, FFloat maxValue) =>
        FFloat.CreateFromRaw(instance.RandomRange(minValue.RawValue, maxValue.RawValue));
}
