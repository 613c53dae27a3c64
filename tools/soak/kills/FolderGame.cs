namespace Brickvolley.Soak;

/// <summary>The game without a window, on the files and the sandbox store that the desktop program uses.</summary>
sealed class FolderGame : IDisposable
{
    readonly FilePreferenceStore saves;
    readonly DesktopServices services;

    /// <param name="offered">Hears of each purchase that the store offers, before the game does.</param>
    public FolderGame(string folder, Action<Purchase> offered)
    {
        saves = new FilePreferenceStore(folder);
        services = new DesktopServices(folder, new GameSettings(), new NoDesktop());
        services.Set.Store.Purchased += offered;
        Play = new Playthrough(new Installation
        {
            StepsWhilePaused = true,
            Adapt = options => options with { PreferenceStore = saves, Services = services.Set },
        });
    }

    public Playthrough Play { get; }

    public void Dispose()
    {
        Play.Dispose();
        services.FinishWriting();
        saves.Dispose();
    }
}
