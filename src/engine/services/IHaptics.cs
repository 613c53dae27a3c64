namespace Brickvolley.Engine.Services;

public enum HapticKind { LightImpact, MediumImpact, HeavyImpact, Warning, Failure }

/// <summary>Feedback that the player feels.</summary>
public interface IHaptics
{
    /// <summary>A device that cannot play the pulse stays still.</summary>
    void Play(HapticKind kind);

    /// <summary>The device's plain vibration.</summary>
    void Vibrate();
}
