namespace Brickvolley.Shell;

/// <summary>A panel that stays active, and is moved in and out by the flag "Show" of its animator.</summary>
public abstract class FlaggedPanelController : Component
{
    Animator anim => Require<Animator>();

    public void Show(bool visible)
    {
        Owner.Active = true;
        anim.SetFlag(AnimationPanelController.ShowFlag, visible);
    }
}

public sealed class TitlePanelController : FlaggedPanelController;

public sealed class MenuPanelController : FlaggedPanelController;

/// <summary>The screen on which a tap starts the level.</summary>
public sealed class ReadyPanelController : Component
{
    public void Show(bool visible) => Owner.Active = visible;
}
