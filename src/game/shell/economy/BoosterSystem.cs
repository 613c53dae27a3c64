namespace Brickvolley.Shell;

/// <summary>The booster inventory. The counts live in the preferences alone.</summary>
public sealed class BoosterSystem : ShellComponent
{
    /// <summary>How many of each booster a new player gets.</summary>
    public int defaultBoosterNum;

    event Action<BoosterType, int>? onBoosterUpdated;

    public int GetNumBooster(BoosterType type) => Preferences.GetInt(PreferenceKeys.Boosters(type));

    /// <summary>Tells nobody.</summary>
    public void SetNumBooster(BoosterType type, int count) => Preferences.SetInt(PreferenceKeys.Boosters(type), count);

    public void IncreaseBooster(BoosterType type, int amount) => Change(type, amount);

    /// <summary>Never refuses: the count stops at zero.</summary>
    public void DecreaseBooster(BoosterType type, int amount) => Change(type, -(long)amount);

    public void Subscribe(Action<BoosterType, int> callback) => onBoosterUpdated += callback;

    public void Unsubscribe(Action<BoosterType, int> callback) => onBoosterUpdated -= callback;

    /// <summary>Announces every count as it is.</summary>
    public void OnLogined() => EnumUtil.GetAllEnums<BoosterType>().EachDo(Announce);

    protected override void OnCreate()
    {
        foreach (var type in EnumUtil.GetAllEnums<BoosterType>())
        {
            if (!Preferences.Has(PreferenceKeys.Boosters(type)))
                SetNumBooster(type, defaultBoosterNum);
        }
    }

    void Change(BoosterType type, long by)
    {
        SetNumBooster(type, (int)Math.Clamp(GetNumBooster(type) + by, 0, int.MaxValue));
        Announce(type);
    }

    void Announce(BoosterType type) => onBoosterUpdated?.Invoke(type, GetNumBooster(type));
}
