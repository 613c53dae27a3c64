namespace Brickvolley.Shell;

/// <summary>Fades its text away, by a fixed step each frame.</summary>
public sealed class FadeText : Component
{
    Text textRef = null!;

    protected override void OnStart() => textRef = Require<Text>();

    protected override void OnFrame()
    {
        if (textRef.Color.A is > 0 and var alpha)
            textRef.Color = Color.White with { A = Math.Max(alpha - 0.01f, 0) };
    }
}
