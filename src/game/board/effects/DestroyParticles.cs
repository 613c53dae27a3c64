namespace Brickvolley.Board;

/// <summary>
/// Removes its object once the particles have played: back to its pool if it has one, for good if not.
/// </summary>
public sealed class DestroyParticles : Component
{
    protected override void OnEnable() => StartRoutine(RemoveWhenPlayed());

    IEnumerator<Wait> RemoveWhenPlayed()
    {
        yield return Wait.Seconds(Require<ParticleEmitter>().Duration);
        if (Owner.Pool != null)
            Owner.Active = false;
        else
            Owner.Destroy();
    }
}
