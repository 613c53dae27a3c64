/*
 * Predicts motion in two ways that agree up to rounding: by repeating the step in Motion.After, or
 * by closed formulas that sum the same steps at once. Each public prediction first builds a
 * Motion, which reads the step length and gravity from the current runtime and turns drag into a
 * damping factor. The formulas are derived from the exact order of work in After, so a change
 * there has to be carried into them. Nothing is kept between calls.
 */
namespace Brickvolley.Board;

/// <summary>
/// Where a body under gravity and linear drag will be after a number of physics steps. Each step adds gravity to the
/// velocity, damps the sum, and then moves by it.
/// </summary>
public static class PhysicsPrediction
{
    /// <summary>
    /// The velocity does not depend on the position, so any start position will do.
    /// </summary>
    public static Vector3 PredictRigidbodyVelocity(
        Vector3 startVelocity, int cycles, float dragValue, bool _2DGravity, float gravityModifier) =>
        new Motion(dragValue, _2DGravity, gravityModifier).After(default, startVelocity, cycles).Velocity;

    /// <summary>
    /// After n steps the start velocity has been damped n times, and the gravity added in each step
    /// between 1 and n times. So the result is k^n * v + g * dt * (k + k^2 + ... + k^n). With k =
    /// 0.5 and n = 2 that is 0.25 * v + 0.75 * g * dt.
    /// </summary>
    public static Vector3 PredictRigidbodyVelocityWithoutLoop(
        Vector3 startVelocity, int cycles, float dragValue, bool _2DGravity, float gravityModifier)
    {
        var (dt, k, g) = new Motion(dragValue, _2DGravity, gravityModifier);
        // Without drag k is 1 and the series below would divide by zero, so gravity simply adds
        // up.
        return dragValue == 0
            ? startVelocity + g * (dt * cycles)
            : MathF.Pow(k, cycles) * startVelocity + g * dt * ((1 - MathF.Pow(k, cycles + 1)) / (1 - k) - 1);
    }

    public static Vector3 PredictRigidbodyPosition(
        Vector3 startPosition, Vector3 startVelocity, int cycles, float dragValue,
        bool _2DGravity, float gravityModifier) =>
        new Motion(dragValue, _2DGravity, gravityModifier).After(startPosition, startVelocity, cycles).Position;

    public static Vector3 PredictRigidbodyPositionWithoutLoop(
        Vector3 startPosition, Vector3 startVelocity, int cycles, float dragValue,
        bool _2DGravity, float gravityModifier)
    {
        var (dt, k, g) = new Motion(dragValue, _2DGravity, gravityModifier);
        var n = cycles;
        // Step i moves by v + i * g * dt, and 1 + 2 + ... + n = n * (n + 1) / 2, hence the half.
        if (dragValue == 0)
            return startPosition + (startVelocity + g * (dt * (n + 1) * 0.5f)) * (dt * n);

        // The series 1 + k + ... + k^n. For k = 0.5 and n = 2 it is 1.75.
        var sum = (1 - (float)Math.Pow(k, n + 1)) / (1 - k);
        // Taking off the last power leaves 1 + ... + k^(n-1); the factor k in the return shifts it
        // to k + ... + k^n. In the example, 1.5 * 0.5 = 0.75 = 0.5 + 0.25.
        var coasting = startVelocity * (sum - (float)Math.Pow(k, n));
        // Gravity's share is split between this and the n * k term of the return. With k = 0.5 and
        // n = 2 they give 0.25 + 1 = 1.25 times g * dt * dt, which matches the steps: 0.5 after
        // the first plus 0.75 after the second.
        var falling = g * (dt / (1 - k) * (k * n + 1 - sum));
        return startPosition + g * (dt * dt * n * k) + (coasting + falling) * (dt * k);
    }

    /// <summary>
    /// Needs cycles of 0 or more; 0 gives just the start.
    /// </summary>
    public static PredictedPositionData PredictAllRigidbodyPositionsTillCycle(
        Vector3 startPosition, Vector3 startVelocity, int cycles, float dragValue,
        bool _2DGravity, float gravityModifier)
    {
        var motion = new Motion(dragValue, _2DGravity, gravityModifier);
        var data = new PredictedPositionData(cycles, _2DGravity);
        var (positions, velocities) = (data.predictedPosition, data.predictedVelocity);
        (positions[0], velocities[0]) = (startPosition, startVelocity);
        for (var i = 0; i < cycles; i++)
            (positions[i + 1], velocities[i + 1]) = motion.After(positions[i], velocities[i], 1);
        return data;
    }

    /// <summary>The state after each step, up to but without the first one that touches an obstacle.</summary>
    public static List<RigidbodyStatusData> PredictAllRigidbodyPositionsTillCollisionWithObstacle(
        Vector3 startPosition, Vector3 startVelocity, float startAngularVelocity, int cycles, float dragValue,
        bool _2DGravity, float gravityModifier, float angularDragValue, float radiusObstacleDetection,
        Layers layerMaskOfObstacles)
    {
        var physics = Runtime.Current.Physics;
        var motion = new Motion(dragValue, _2DGravity, gravityModifier);
        var (position, velocity, spin) = (startPosition, startVelocity, startAngularVelocity);
        var states = new List<RigidbodyStatusData>();
        // The start is neither tested nor stored, so entry 0 is the state after one step. A start
        // that is already blocked does not by itself end the prediction.
        while (states.Count < cycles)
        {
            (position, velocity) = motion.After(position, velocity, 1);
            var isBlocked = _2DGravity
                ? physics.IsOverlapping(position.ToVector2(), radiusObstacleDetection, layerMaskOfObstacles)
                : physics.IsOverlapping(position, radiusObstacleDetection, layerMaskOfObstacles);
            if (isBlocked)
                break;

            // Only drag changes the spin. It is damped after the test, so it has taken as many
            // steps as the stored position.
            spin *= Damping(angularDragValue);
            states.Add(new RigidbodyStatusData(position, velocity, spin));
        }

        return states;
    }

    /// <summary>Logs how long each form takes for a hundred steps.</summary>
    public static void test()
    {
        var start = new Vector3(9.345f, 3.9f, 0);
        Log.Info("predictRigidbodyPosition vs predictRigidbodyPositionWithoutLoop calculation time test");
        Time("predictRigidbodyPosition", () => PredictRigidbodyPosition(start, start, 100, 1.5f, true, 1));
        Time("predictRigidbodyPositionWithoutLoop",
            () => PredictRigidbodyPositionWithoutLoop(start, start, 100, 1.5f, true, 1));
        Time("predictRigidbodyPositionsTillCycle",
            () => PredictAllRigidbodyPositionsTillCycle(start, start, 100, 1.5f, true, 1));
        Time("predictRigidbodyVelocity", () => PredictRigidbodyVelocity(start, 100, 1.5f, true, 1));
        Time("predictRigidbodyVelocityWithoutLoop",
            () => PredictRigidbodyVelocityWithoutLoop(start, 100, 1.5f, true, 1));

        static void Time(string name, Action prediction)
        {
            var time = Runtime.Current.Options.Time;
            var before = time.GetTimestamp();
            prediction();
            Log.Info(FormattableString.Invariant($"{name} time: {(float)time.GetElapsedTime(before).TotalSeconds}"));
        }
    }

    /// <summary>
    /// Read at each use, so a prediction follows the clock's present setting.
    /// </summary>
    static float StepLength => (float)Runtime.Current.Clock.PhysicsStep;

    /// <summary>
    /// The share of velocity that one step leaves: with a step of 0.02, a drag of 1.5 keeps 0.97. A
    /// drag of 60 would give -0.2 and turn the body round; clamped to 0, it stops it.
    /// </summary>
    static float Damping(float drag) => vn.saturate(1 - StepLength * drag);

    /// <summary>Entry 0 is the start, and entry i the state after i steps.</summary>
    public sealed class PredictedPositionData(int predictedCycles, bool is2DData)
    {
        public readonly bool is2DData = is2DData;
        public readonly Vector3[] predictedPosition = new Vector3[predictedCycles + 1];
        public readonly Vector3[] predictedVelocity = new Vector3[predictedCycles + 1];
    }

    /// <summary>A body after one step.</summary>
    public sealed record RigidbodyStatusData(Vector3 position, Vector3 velocity, float angularVelocity);

    /// <summary>
    /// The settings of one prediction, with gravity already scaled. The closed formulas take it
    /// apart as dt, k and g.
    /// </summary>
    readonly record struct Motion(float Step, float Kept, Vector3 Gravity)
    {
        public Motion(float drag, bool isFlat, float gravityScale)
            : this(StepLength, Damping(drag), GravityOf(Runtime.Current.Physics, isFlat) * gravityScale) { }

        /// <summary>
        /// Zero steps return the input unchanged.
        /// </summary>
        public (Vector3 Position, Vector3 Velocity) After(Vector3 position, Vector3 velocity, int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                // Gravity is added before damping, so it is damped in its own step too, and the
                // move below uses the new velocity. From rest with gravity -10, step 0.02 and kept
                // 0.97, the velocity becomes -0.194 and the move -0.00388.
                velocity = (velocity + Gravity * Step) * Kept;
                position += velocity * Step;
            }

            return (position, velocity);
        }

        static Vector3 GravityOf(PhysicsWorld physics, bool isFlat) =>
            isFlat ? physics.Gravity.ToVector3() : physics.SpatialGravity;
    }
}
