namespace Brickvolley.Shell;

/// <summary>A dialog that stops game time for as long as it is open.</summary>
public abstract class FreezingDialog : ShellComponent
{
    protected override void OnEnable() => Clock.Freeze(this);

    protected override void OnDisable() => Clock.Thaw(this);
}
