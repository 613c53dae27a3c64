namespace Brickvolley.Shell;

/// <summary>Gives every level three stars after a secret sequence of presses on the two halves of the screen.</summary>
public sealed class CheatKeyDetector : ShellComponent
{
    /// <summary>"0" for a press on the left half, "1" for one on the right.</summary>
    public string key = "01001000110";

    string inputString = "";

    protected override void OnFrame()
    {
        if (!Input.AnyPressed)
            return;

        if (inputString.Length >= key.Length)
            inputString = inputString[1..];
        inputString += Input.Pointer.X < Runtime.Screen.Width / 2 ? '0' : '1';
        if (inputString == key)
            Unlock();
    }

    static void Unlock()
    {
        Preferences.SetIntArray(PreferenceKeys.StarCounts, [.. Enumerable.Repeat(3, Manager.game.maxLevel)]);
        Log.Info("--Cheated");

        // Otherwise the map's next save, at the latest when the game is left, would put the old records back.
        Manager.game.levelMapController.LoadData(null);
    }
}
