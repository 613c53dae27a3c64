/*
 * Tests an Animator with two opposite motions that are chosen by the flag "Show" and write their
 * progress into the field shown. Running the stage moves the current motion on, so shown tells how
 * far it has come and in which direction.
 */
namespace Brickvolley.Tests.Ui;

public sealed class AnimatorTests : IDisposable
{
    readonly Stage stage = new();
    readonly Animator animator;
    /// <summary>
    /// Starts outside the 0 to 1 range of the motions, so a value of 0 proves that a motion has
    /// been applied.
    /// </summary>
    float shown = -1;

    public AnimatorTests() => animator = stage.Add(new Animator(
        new Motion("In", 1, t => shown = t) { When = ("Show", true) },
        new Motion("Out", 0.5f, t => shown = 1 - t) { When = ("Show", false), Reverses = "In" }));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_flag_turns_a_motion_round_without_a_jump_and_reactivation_starts_afresh()
    {
        stage.Run(0.25);
        animator.SetFlag("Show", true);
        animator.SetFlag("Show", false);
        // In had reached 0.25. Out shows 1 - t, so to avoid a jump it must begin at t = 0.75
        // instead of 0.
        Assert.Equal(0.25f, shown, 0.001f);
        Assert.Equal(0.5f, animator.Current.Length);

        stage.Run(1);
        Assert.Equal(0, shown);

        animator.Owner.Active = false;
        animator.Owner.Active = true;
        Assert.Equal(("In", 0), (animator.Current.Name, animator.Time));
    }

    /// <summary>
    /// Half a second of real time is half of the one-second In, hence 0.5. On game time the motion
    /// stays at its first pose, 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_a_real_time_animator_moves_while_the_game_is_frozen(bool usesRealTime, float expected)
    {
        (animator.UsesRealTime, stage.Clock.Scale) = (usesRealTime, 0);

        stage.Run(0.5);

        Assert.Equal(expected, shown, 0.001f);
    }
}
