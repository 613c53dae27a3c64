namespace Brickvolley.Board;

/// <summary>Fills a container with locks, one for each stage of a pack.</summary>
public sealed class StagePack : Component
{
    public int maxStage = 50;
    public SceneObject content = null!;

    /// <summary>An instance of the <see cref="Template"/> that makes the locks. It is hidden itself.</summary>
    public SceneObject stageLock = null!;

    protected override void OnCreate()
    {
        for (var i = 0; i < maxStage; i++)
            stageLock.Source!.Spawn(content);
        stageLock.Active = false;
    }
}
