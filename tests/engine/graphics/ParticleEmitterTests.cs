/*
 * Runs a ParticleEmitter through two bursts, counting the quads drawn at chosen moments, and then
 * checks that the runtime's random generator was not used.
 */
namespace Brickvolley.Tests.Graphics;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void Each_enabling_throws_a_burst_that_lasts_its_duration_and_leaves_the_shared_generator_alone()
    {
        using var stage = new Stage();
        stage.Add(new Camera());
        var sprite = Sprite.Of(new Texture(8, 8));
        var emitter = stage.Add(new ParticleEmitter { Sprite = sprite, Count = 6, Duration = 0.5f });
        var list = new DrawList();

        for (var burst = 0; burst < 2; burst++)
        {
            // The times add up to 0.1, 0.48 and 0.53 seconds against a duration of 0.5: all six
            // are there, then some, then none.
            Assert.Equal(6, DrawnAfter(0.1));
            Assert.InRange(DrawnAfter(0.38), 1, 5);
            Assert.Equal(0, DrawnAfter(0.05));
            emitter.Owner.Active = false;
            emitter.Owner.Active = true;
        }

        Assert.Equal(new SeededRandom(0).Next01(), stage.Runtime.Random.Next01());

        int DrawnAfter(double seconds)
        {
            stage.Run(seconds);
            stage.Runtime.Draw(list);
            return list.Quads.Length;
        }
    }
}
