using System.Text;

namespace Brickvolley.Board;

/// <summary>The player's progress: the best stars of each cleared level, kept locally and in the cloud.</summary>
public sealed partial class LevelMapController : ShellComponent
{
    const int MostStars = 3;

    public LoginManager loginManager = null!;

    /// <summary>By level and without gaps, so that its length is also the next level to play.</summary>
    readonly List<int> stars = [];

    int maxLevel;

    public int GetHighestLevel() => stars.Count;

    public int GetTotalStarCount() => stars.Sum();

    /// <summary>Takes in a cloud copy or, without one, the local records. Each level keeps its better record.</summary>
    /// <exception cref="Exception">The cloud copy is damaged; nothing has changed.</exception>
    public void LoadData(byte[]? savedData)
    {
        vn.trace("[LoginManager] LoadData", savedData);
        if (savedData == null)
            Merge(Preferences.GetIntArray(PreferenceKeys.StarCounts));
        else if (!MergeCloudCopy(savedData))
            return;

        vn.trace("[LoginManager] Parsed LoadData", stars);
        Manager.game.SetCurrentLevel(stars.Count);
        RefreshOpenMap();
    }

    public void SaveData()
    {
        vn.trace("[LoginManager] SaveData", stars);
        Preferences.SetIntArray(PreferenceKeys.StarCounts, stars);
        loginManager.WriteSavedGame(Encoding.UTF8.GetBytes(FastJson.Serialize(stars)));
    }

    /// <summary>Records a cleared level, and returns by how many stars its record improved.</summary>
    public int UpdateLevelData(int level, int starCount)
    {
        if (level < 0 || level > stars.Count)
        {
            Log.Info("잘못된 레벨의 별 기록");
            return 0;
        }

        var increase = Improve(level, starCount);
        SaveData();
        return increase;
    }

    public void UnlockAllLevels()
    {
        Merge([.. Enumerable.Repeat(MostStars, maxLevel)]);
        SaveData();
    }

    protected override void OnCreate() => maxLevel = Manager.game.maxLevel;

    protected override void OnEnable() => loginManager.onDataLoadCompleted += HandleDataLoadDataComplete;

    protected override void OnDisable() => loginManager.onDataLoadCompleted -= HandleDataLoadDataComplete;

    protected override void OnStart() => LoadData(null);

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    void HandleDataLoadDataComplete(byte[] savedData) => LoadData(savedData);

    /// <summary>False if there was nothing to take from it.</summary>
    bool MergeCloudCopy(byte[] savedData)
    {
        if (FastJson.Deserialize<List<int>>(Encoding.UTF8.GetString(savedData)) is not { } loadedFromCloudStars)
        {
            vn.trace("[LoginManager] SavedGame에 저장된 것이 null");
            return false;
        }

        // A record never goes down again, so a wrong one would stay for good.
        if (loadedFromCloudStars.Exists(count => count is < 1 or > MostStars))
            throw new InvalidDataException("The saved game holds an impossible number of stars.");

        var (count, currentLevel) = (loadedFromCloudStars.Count, Manager.game.GetCurrentLevel());
        if (Merge(loadedFromCloudStars) == 0 && count < currentLevel)
        {
            vn.trace($"[LoginManager] SavedGame에 저장된 것 {count} 이 {currentLevel} 보다 작음. 그래서 로드 하지 않음");
            return false;
        }

        vn.trace("[LoginManager] SavedGame 로드 성공");
        return true;
    }

    /// <summary>Returns the stars gained.</summary>
    int Merge(IReadOnlyList<int> records) =>
        Enumerable.Range(0, records.Count).Sum(level => Improve(level, records[level]));

    int Improve(int level, int starCount)
    {
        if (level == stars.Count)
            stars.Add(0);

        var increase = Math.Max(starCount - stars[level], 0);
        stars[level] += increase;
        return increase;
    }
}
