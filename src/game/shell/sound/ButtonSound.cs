namespace Brickvolley.Shell;

/// <summary>The sound of a control. The scene binds one of the two ways to play it.</summary>
public sealed class ButtonSound : Component
{
    public SoundClip? audioClip;

    /// <summary>Has no effect: both ways play through the <see cref="SoundManager"/>.</summary>
    public SoundSource? audioSource;

    public void PlayClip() => SoundManager.Instance.Play(audioClip, 0.1f);

    public void PlayClipForUI() => SoundManager.Instance.PlayClipForUI(audioClip);
}
