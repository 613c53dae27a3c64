using System.Globalization;

namespace Brickvolley.Shell;

/// <summary>
/// The countdowns of the timed items, which go on while the application is away. It announces every item when it is
/// created, so its listeners must be created before it.
/// </summary>
public sealed class TimeItemSystem : ShellComponent
{
    static readonly TimeSpan Step = TimeSpan.FromSeconds(1);
    static readonly TimeItemType[] Types = [.. EnumUtil.GetAllEnums<TimeItemType>().Except([TimeItemType.None])];

    readonly Dictionary<TimeItemType, TimeItem> timeItemDict = Types.ToDictionary(type => type, _ => new TimeItem());

    /// <summary>A countdown was started (true) or stopped. Every check repeats the news for every item.</summary>
    public event Action<TimeItemType, bool>? OnTimeItemChangedActivated;

    /// <summary>With the time left, at the start of a countdown and then once a second.</summary>
    public event Action<TimeItemType, TimeSpan>? OnTimeItemUpdateTime;

    public event Action<TimeItemType>? OnTimeItemCompleted;

    /// <summary>Hours, minutes and seconds or, above 48 hours, the days begun.</summary>
    public static string GetTimeSpanString(TimeSpan span)
    {
        var hours = (int)span.TotalHours;
        return hours > 48 ? $"{span.Days + 1} days" : $"{hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
    }

    public bool IsActivated(TimeItemType type) => timeItemDict.GetValueOrDefault(type)?.runningCountdown ?? false;

    public bool IsActivatedSmartAimPlus() =>
        IsActivated(TimeItemType.SmartAimPlusTrial)
        || IsActivated(TimeItemType.SmartAimPlus24Hours)
        || IsActivated(TimeItemType.SmartAimPlus1Week);

    public TimeSpan GetRemainTimeSpan(TimeItemType type) => timeItemDict.GetValueOrDefault(type)?.timeSpan ?? default;

    /// <summary>Starts a countdown afresh, or stops it without completing it.</summary>
    public void SetActivatedTimeItem(TimeItemType type, bool activated)
    {
        if (activated)
            StartCountdown(type, FullDuration(type));
        else
            StopCountdown(type);
    }

    public void CheckAll() => Array.ForEach(Types, Check);

    /// <summary>Reloads an item from its stored end. One that cannot be read has ended.</summary>
    public void Check(TimeItemType type)
    {
        var key = PreferenceKeys.Countdown(type);
        if (!Preferences.Has(key))
            StopCountdown(type);
        else if (ParseEnd(Preferences.GetString(key)) is { } end && end > Clock.UtcNow)
            StartCountdown(type, WholeSeconds(end - Clock.UtcNow));
        else
            Complete(type);
    }

    protected override void OnCreate()
    {
        CheckAll();
        var claimsLeft = Preferences.GetInt(PreferenceKeys.FreeCoinRemainCount, Const.DefaultFreeCoinsRemainCount);
        if (claimsLeft < Const.DefaultFreeCoinsRemainCount && !IsActivated(TimeItemType.FreeCoins10))
            SetActivatedTimeItem(TimeItemType.FreeCoins10, true);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            CheckAll();
    }

    protected override void OnFrame()
    {
        foreach (var type in Types)
        {
            var item = timeItemDict[type];
            if (!item.runningCountdown)
                continue;

            item.accTime += Clock.RealDelta;
            if (item.accTime >= 1 - Clock.Tolerance)
                Tick(type, item);
        }
    }

    void Tick(TimeItemType type, TimeItem item)
    {
        // A computer that sleeps does not pause the application: only the date shows that the time has passed.
        var byDate = item.end - Clock.UtcNow;
        var remaining = item.timeSpan - Step;
        if (byDate < remaining - Step)
            remaining = WholeSeconds(byDate);

        item.Reset(remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero, running: true);
        Store(type, item.timeSpan);
        if (remaining <= TimeSpan.Zero)
            Complete(type);
    }

    void StartCountdown(TimeItemType type, TimeSpan remaining)
    {
        Store(type, remaining);
        timeItemDict[type].Reset(remaining, running: true);
        OnTimeItemChangedActivated?.Invoke(type, true);
        vn.trace("--TimeItemSystem StartCountdown", type, remaining);
    }

    void StopCountdown(TimeItemType type)
    {
        timeItemDict[type].Reset(TimeSpan.Zero, running: false);
        Preferences.Delete(PreferenceKeys.Countdown(type));
        OnTimeItemChangedActivated?.Invoke(type, false);
        vn.trace("--TimeItemSystem StopCountdown", type);
    }

    void Complete(TimeItemType type)
    {
        if (type == TimeItemType.HideFor24hFirstPurchasePopup)
            Preferences.SetFlag(PreferenceKeys.HideFor24hFirstPurchasePopup, false);
        else if (type == TimeItemType.FirstPurchase)
            Preferences.SetFlag(PreferenceKeys.EnableFirstPurchase, false);
        else if (type == TimeItemType.FreeCoins10)
            Preferences.SetInt(PreferenceKeys.FreeCoinRemainCount, Const.DefaultFreeCoinsRemainCount);

        OnTimeItemCompleted?.Invoke(type);
        StopCountdown(type);
    }

    void Store(TimeItemType type, TimeSpan remaining)
    {
        var end = timeItemDict[type].end = Clock.UtcNow + remaining;
        Preferences.SetString(PreferenceKeys.Countdown(type), end.ToBinary().ToString(CultureInfo.InvariantCulture));
        OnTimeItemUpdateTime?.Invoke(type, remaining);
    }

    static DateTime? ParseEnd(string text)
    {
        // The two top bits of a packed date hold its kind, the others its ticks.
        const long TickBits = (1L << 62) - 1;
        return long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var packed)
            && (packed & TickBits) <= DateTime.MaxValue.Ticks
            ? DateTime.FromBinary(packed)
            : null;
    }

    static TimeSpan WholeSeconds(TimeSpan span) => TimeSpan.FromSeconds(span.Ticks / TimeSpan.TicksPerSecond);

    static TimeSpan FullDuration(TimeItemType type) => type switch
    {
        TimeItemType.FreeCoins10 => Const.FreeCoins10Interval,
        TimeItemType.SmartAimPlusTrial => Const.SmartAimPlusTrialDuration,
        TimeItemType.SmartAimPlus24Hours => Const.SmartAimPlus24HoursDuration,
        TimeItemType.SmartAimPlus1Week => Const.SmartAimPlus1WeekDuration,
        TimeItemType.GiftTime => Const.GiftTimeInterval,
        TimeItemType.FirstPurchase => Const.FirstPurchaseDuration,
        TimeItemType.HideFor24hFirstPurchasePopup => Const.HideFor24hFirstPurchasePopupDuration,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This is not a timed item."),
    };
}
