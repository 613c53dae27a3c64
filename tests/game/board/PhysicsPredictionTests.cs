/*
 * Holds the prediction of a body's path to three standards: a known free fall, agreement between
 * the loops and the closed formulas, and a stop at an obstacle. The step length comes from the
 * stage's clock, so the stage has to exist before a prediction runs. xUnit builds a new instance
 * for each case and disposes it afterwards.
 */
using Brickvolley.Engine.Physics;
using static Brickvolley.Board.PhysicsPrediction;

namespace Brickvolley.Tests.Board;

public sealed class PhysicsPredictionTests : IDisposable
{
    readonly Stage stage = new() { Clock = { PhysicsStep = 0.02 } };

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Speed grows before the position moves, so 50 steps of 0.02 s give 9.81 x 0.02 x 0.02 x (1 +
    /// ... + 50) = 5.0031, not the 4.905 of continuous motion.
    /// </summary>
    [Fact]
    public void A_second_of_free_fall_ends_five_units_lower() =>
        AssertClose(new Vector3(0, -5.0031f, 0), PredictRigidbodyPosition(default, default, 50, 0, true, 1));

    /// <summary>
    /// The cases cover no steps, no drag, and a drag of 80, where drag times step is 1.6 and so
    /// exceeds one.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(100, 0)]
    [InlineData(100, 1.5f)]
    [InlineData(7, 80)]
    public void The_closed_forms_and_the_trajectory_agree_with_the_loops(int cycles, float drag)
    {
        var (start, speed) = (new Vector3(1, 2, 3), new Vector3(9, 4, -2));
        var position = PredictRigidbodyPosition(start, speed, cycles, drag, false, 0.5f);
        var velocity = PredictRigidbodyVelocity(speed, cycles, drag, false, 0.5f);
        var trajectory = PredictAllRigidbodyPositionsTillCycle(start, speed, cycles, drag, false, 0.5f);

        AssertClose(position, PredictRigidbodyPositionWithoutLoop(start, speed, cycles, drag, false, 0.5f));
        AssertClose(velocity, PredictRigidbodyVelocityWithoutLoop(speed, cycles, drag, false, 0.5f));
        Assert.Equal(
            (position, velocity), (trajectory.predictedPosition[cycles], trajectory.predictedVelocity[cycles]));
    }

    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(true, 5, 3)]
    [InlineData(false, 0, 3)]
    [InlineData(false, 5, 10)]
    public void A_trajectory_stops_before_an_obstacle(bool isFlat, float depth, int steps)
    {
        // At speed 50 a step covers one unit, so the states stand at x = 1, 2 and 3, and the next
        // would be inside the post. Depth 5 misses the post unless isFlat disregards it.
        stage.Add(new SceneObject("Post") { Transform = { Position = new(4, 0, 0) } }.With(new CircleCollider(0.5f)));

        var states = PredictAllRigidbodyPositionsTillCollisionWithObstacle(
            new Vector3(0, 0, depth), new Vector3(50, 0, 0), startAngularVelocity: 8, cycles: 10, dragValue: 0, isFlat,
            gravityModifier: 0, angularDragValue: 25, radiusObstacleDetection: 0.1f, Layers.All);

        Assert.Equal(steps, states.Count);
        // Angular drag takes 25 x 0.02 = half of the spin per step, from 8 to 4, 2 and 1.
        Assert.Equal([4, 2, 1], states.Take(3).Select(state => state.angularVelocity));
    }

    static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
