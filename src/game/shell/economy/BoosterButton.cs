/*
 * Keeps a button's count in step with the booster inventory and turns a press into a use or an
 * offer to buy. OnStart draws the current count and then subscribes, since subscribing reports no
 * count by itself. A successful use lowers the inventory, whose announcement comes back through
 * that subscription and redraws the button.
 */
namespace Brickvolley.Shell;

/// <summary>Shows how many of a booster the player holds, and uses one or offers to buy some.</summary>
public sealed class BoosterButton : ShellComponent
{
    public BoosterType boosterType;
    public Text numText = null!;

    /// <summary>Shown in place of the count when none is left.</summary>
    public SceneObject plusMark = null!;

    public EngineEvent<BoosterType> onBoosterButtonPressed { get; } = new();
    public Button button => field ??= Require<Button>();

    public void UpdateAmount(int count)
    {
        numText.Content = $"{count}";
        numText.Owner.Active = count != 0;
        plusMark.Active = count == 0;
    }

    public void OnButtonPressed()
    {
        if (Manager.boosterSystem.GetNumBooster(boosterType) <= 0)
        {
            Manager.ShowBuyBoosterPanel(boosterType);
            SoundManager.Instance.PlayClipForUI(Manager.buyAudioClip);
        }
        else if (Manager.game.UseBooster(boosterType))
        {
            // Paid after UseBooster has agreed, so a refused use costs nothing.
            Manager.boosterSystem.DecreaseBooster(boosterType, 1);
            if (boosterType != BoosterType.EarthQuake)
                SoundManager.Instance.PlayClipForUI(Manager.okAudioClip);
        }

        // Raised after each of the outcomes, including a refused use and the offer to buy.
        onBoosterButtonPressed.Raise(boosterType);
    }

    protected override void OnCreate() => button.Clicked.Add(OnButtonPressed);

    protected override void OnStart()
    {
        UpdateAmount(Manager.boosterSystem.GetNumBooster(boosterType));
        Manager.boosterSystem.Subscribe((type, count) =>
        {
            if (type == boosterType)
                UpdateAmount(count);
        });
    }
}
