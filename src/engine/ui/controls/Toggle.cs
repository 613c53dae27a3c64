namespace Brickvolley.Engine.Ui;

/// <summary>A control that is on or off.</summary>
public class Toggle : Control
{
    const float SwitchTime = 0.12f;

    float position;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public EngineEvent<bool> Changed { get; } = new();

    /// <summary>Shows the switch at a place between off (0) and on (1).</summary>
    public Action<float>? Pose { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed.Raise(value);
        }
    }

    internal override void Use() => IsOn = !IsOn;

    protected override void OnEnable() => MoveSwitch(1);

    // By now, whoever owns the toggle has given it its first value.
    protected override void OnStart() => MoveSwitch(1);

    protected override void OnAnimate()
    {
        if (position != (IsOn ? 1 : 0))
            MoveSwitch(Clock.RealDelta / SwitchTime);
    }

    void MoveSwitch(float distance)
    {
        position = Math.Clamp(position + (IsOn ? distance : -distance), 0, 1);
        Pose?.Invoke(position);
    }
}
