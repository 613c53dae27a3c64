namespace Brickvolley.Core;

/// <summary>How a pulse deforms: evenly, wider and flatter (H), or narrower and taller (V).</summary>
public enum SquashOption { None, H, V }

/// <summary>Whether a pulse lights up through the material's flash or through the object's colour.</summary>
public enum SparkleMode { FlashShader, ColorAddShader }

public static partial class TweenVnExtension
{
    static readonly RuntimeStatic<Dictionary<SceneObject, Pulse>> Pulses = new(() => []);

    /// <summary>Deforms at once.</summary>
    public static void Squash(this Transform transform, SquashOption squashOption, float scale) =>
        transform.LocalScale *= squashOption switch
        {
            SquashOption.H => new Vector3(scale, 1 / scale, 1),
            SquashOption.V => new Vector3(1 / scale, scale, 1),
            _ => new Vector3(scale),
        };

    /// <summary>
    /// Squashes and lights up at once, then tweens back to rest. It replaces a pulse that still runs on the object,
    /// and returns to that one's rest values. The sequence can be kept and restarted.
    /// </summary>
    public static Sequence? DOSparkle(
        this SceneObject? _this, float duration = 0.3f, float scale = 1.15f,
        SquashOption squashOption = SquashOption.None, Color? color = null, float targetFlashAmount = 1,
        Ease ease = Ease.OutQuad, float delay = 0, SparkleMode mode = SparkleMode.FlashShader)
    {
        if (!_this.Exists())
        {
            Log.Warning("_this is null");
            return null;
        }

        var pulses = Pulses.Value;
        var transform = _this.Transform;
        var surface = Enum.IsDefined(mode) ? _this.Get<Graphic>() ?? (Component?)_this.Get<SpriteRenderer>() : null;
        var flashes = surface != null && mode == SparkleMode.FlashShader && Supports(surface, Material.FlashAmount);

        var isRestart = pulses.TryGetValue(_this, out var pulse);
        pulse?.Sequence?.Kill();
        pulse = pulses[_this] = pulse ?? new Pulse(
            transform.LocalScale,
            flashes ? Read(surface!, Material.FlashColor) : ColorOf(surface),
            flashes ? ReadFloat(surface!, Material.FlashAmount) : 0);

        // The start is fixed now, or a second hit in the same frame would deepen the squash of every replay.
        transform.Squash(squashOption, scale);
        var sequence = pulse.Sequence = new Sequence().For(_this).WhenDead(ForgetIfDestroyed);
        Play(transform.ScaleTo(pulse.RestScale, duration).StartingAt(transform.LocalScale).WhenSettled(Forget));

        var light = color ?? Color.White;
        if (flashes)
        {
            Write(surface!, Material.FlashAmount, targetFlashAmount);
            Play(FlashTween(surface!, isRestart ? pulse.RestAmount : 0, light, duration)!);
        }
        else if (surface != null)
        {
            var dimmed = Color.Lerp(Color.Clear, light, targetFlashAmount).WithAlpha(ColorOf(surface).A);
            SetColor(surface, mode == SparkleMode.ColorAddShader ? dimmed : light);
            Play(Tween.Of(() => ColorOf(surface), value => SetColor(surface, value), pulse.RestColor, duration));
        }

        return sequence;

        void Play<T>(Tween<T> tween) where T : struct =>
            sequence.At(0, tween.WithEase(ease).WithDelay(delay).For(_this));

        void Forget() => pulses.Remove(_this);

        void ForgetIfDestroyed()
        {
            if (_this.IsDestroyed)
                Forget();
        }
    }

    /// <summary><see cref="DOSparkle"/> with another default mode.</summary>
    public static Sequence? DOSparkleColorAdd(
        this SceneObject? _this, float duration = 0.3f, float scale = 1.15f,
        SquashOption squashOption = SquashOption.None, Color? color = null, float targetFlashAmount = 1,
        Ease ease = Ease.OutQuad, float delay = 0, SparkleMode mode = SparkleMode.ColorAddShader) =>
        _this.DOSparkle(duration, scale, squashOption, color, targetFlashAmount, ease, delay, mode);

    /// <summary>Flashes the object and everything under it; only the object itself is deformed.</summary>
    public static List<Tween> DOSparkleDescendantsAndSelf(
        this SceneObject? _this, float duration = 0.3f, float scale = 1.25f, SquashOption sqOption = SquashOption.None,
        Color? color = null, float targetFlashAmount = 1, Ease ease = Ease.OutQuad, float delay = 0)
    {
        return Sparkle(_this, scale) is { } own
            ? [own, .. _this!.SelfAndDescendants().Skip(1).Select(descendant => Sparkle(descendant, 1)!)]
            : [];

        Sequence? Sparkle(SceneObject? each, float squash) =>
            each.DOSparkle(duration, squash, sqOption, color, targetFlashAmount, ease, delay);
    }

    static Color ColorOf(Component? surface) =>
        (surface as Graphic)?.Color ?? (surface as SpriteRenderer)?.Color ?? Color.Clear;

    static void SetColor(Component surface, Color color)
    {
        (surface as Graphic)?.Color = color;
        (surface as SpriteRenderer)?.Color = color;
    }

    /// <summary>What an object looked like before its pulse, and the pulse that runs on it now.</summary>
    sealed record Pulse(Vector3 RestScale, Color RestColor, float RestAmount)
    {
        public Sequence? Sequence { get; set; }
    }
}
