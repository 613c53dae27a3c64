namespace Brickvolley.Tests.Journeys;

/// <summary>Levels whose end is certain, and the steps that many journeys share.</summary>
static class Journey
{
    const string Empty = "...........";
    const string OneBrick = ".....#.....";

    /// <summary>One shot straight up clears it, with three stars.</summary>
    public static LevelMap EasyLevel => LevelPicture.Read(balls: 9, hp: 1, OneBrick, Empty, Empty, Empty);

    /// <summary>The first shot scores, and the second loses.</summary>
    public static LevelMap HopelessLevel => LevelPicture.Read(balls: 9, hp: 1, "########### 9999", OneBrick, Empty);

    /// <summary>A new player, all of whose first levels are like this one.</summary>
    public static Installation NewPlayer(LevelMap? level = null, Cloud? cloud = null) =>
        Enumerable.Range(0, 5)
            .Aggregate(new Installation(cloud), (machine, i) => machine.WithLevel(i, level ?? EasyLevel));

    /// <summary>The same, without the aiming hint, the notice and the first-purchase offer.</summary>
    public static Installation Player(LevelMap? level = null, Cloud? cloud = null) =>
        NewPlayer(level, cloud).Seasoned();

    public static Installation WithStars(this Installation machine, params int[] stars) =>
        machine.With(saves => saves.SetIntArray("StarCounts", stars));

    extension(Playthrough play)
    {
        public int Coins => play.Manager.coinsSystem.GetNumCoins();
        public int[] Boosters => [.. Enum.GetValues<BoosterType>().Select(play.Manager.boosterSystem.GetNumBooster)];
        public int[] StoredStars => play.Preferences.GetIntArray("StarCounts");
        public Vector2 BoardMiddle => play.Runtime.Screen.Size / 2;

        public TimeSpan TimeLeft(TimeItemType type) => play.Manager.timeItemSystem.GetRemainTimeSpan(type);

        /// <summary>From the title screen.</summary>
        public void StartLevel()
        {
            play.Tap("Title/Play");
            play.TapAt(play.BoardMiddle);
            play.Run(1);
        }

        public void ShootUpUntil(Func<bool> ended)
        {
            for (var shots = 0; !ended(); shots++)
            {
                Assert.InRange(shots, 0, 20);
                play.TapAt(play.BoardMiddle);
                play.RunUntil(() => ended() || play.Game.IsReadyToShot());
                play.Run(1);
            }
        }

        public void Win() => play.ShootUpUntil(() => play.IsShown("LevelClear"));

        public void AwaitOffer() => play.RunUntil(() => play.CanTap("FirstPurchase/Close"), limit: 2);

        /// <summary>Up to the continue offer or, where none is made, the game-over screen.</summary>
        public void Lose()
        {
            play.ShootUpUntil(() => !play.Game.IsGaming());
            play.RunUntil(() => play.IsShown("ContinueOffer") || play.IsShown("GameOver"));
        }

        public void LoseForGood()
        {
            play.Lose();
            play.RunUntil(() => play.IsShown("GameOver"));
        }

        /// <summary>Taps a button that leads to the pop-up, closes that, and returns what it said.</summary>
        public List<string> Collect(string button)
        {
            play.Tap(button);
            play.RunUntil(() => play.CanTap("GiftPopup/OK"), limit: 5);
            var texts = play.TextsOf("GiftPopup");
            play.Tap("GiftPopup/OK");
            return texts;
        }

        public void OpenShop()
        {
            play.Tap("Title/Shop");
            play.Run(0.5);
        }
    }
}
