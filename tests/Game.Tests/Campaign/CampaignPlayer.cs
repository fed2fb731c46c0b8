using Game.Tests.Menus;

namespace Game.Tests.Campaign;

/// <summary>
/// A player going through the game from the menus: it sets the difficulty in the options, plays the levels the
/// menus offer, and between levels spends the points its wins earned on the tree, in one order of wishes. It
/// sees what the screen shows and owns only what it bought.
/// </summary>
public sealed class CampaignPlayer(HeadlessHost host)
{
    /// <summary>A level played: whether it was won, the mowers kept, and the points owned afterwards (spent and not).</summary>
    public sealed record Result(string Level, bool Won, int Mowers, int Points, string Note);

    /// <summary>One purchase on the tree: a plant, or a plant's skill of a number; one after the night's waits for the night page's wishes.</summary>
    public sealed record Wish(PlantType Plant, int Skill = 0, bool AfterNight = false);

    /// <summary>
    /// What the player buys, in this order, as far as its points go: each chapter-1 level's answer first (a wall
    /// and a mine for 1-2's pea-spitting zombies, the narcissus for 1-3's venom, the double shooter for 1-4's
    /// wall-nut heads, the chomper for 1-5's screen doors, the cherry bomb for its chargers, the new-born flower that
    /// mends 1-7's wilted and waste cells), then the skills that make the formation stronger (the pea shooter's
    /// harder peas first, then the new-born flower's faster petals); on the night page the sun-shroom, the free
    /// puff-shroom with the skill that makes its card pay sun (the night's sun is short) and the grave buster for the
    /// tombstones first, then the plantern, whose flash holds the ghosts where the guards shoot them, the
    /// soul-devouring mushroom, which, fed a puff-shroom, turns its cell phantom and shoots into the ghosts' world, and
    /// the sorrow phantom that bursts in the world of its cell; then the night's skills: the free grave buster, the
    /// sun-shroom's quicker growth, the mushroom's piercing shot and the tougher plantern.
    /// Last on the day page, bought while the night page waits for chapter 1's end, the tumbleweed, which grows on
    /// waste ground, with the skill that pays half its sun back there: 1-12's lawn turns to waste under the
    /// formation faster than new-born flowers mend it. The tumbleweed's and the sunflower's second skills wait, like the
    /// night page, for chapter 1's end and come after the night's wishes: 2-3's ghosts walk lines without a phantom
    /// cell, where only the soul-devouring mushroom reaches them, and the points of chapter 1 and 2-1 buy it only
    /// when nothing else is spent before it. The points left over after that go into the sorrow phantom's harder
    /// blast, against the crowds of armoured ghosts at the end of the night. Nothing more is wished: every plant left
    /// on the tree would need a seat of the night's bank, which the plants above fill.
    /// </summary>
    public static readonly Wish[] Wishes =
    [
        new(PlantType.Wallnut), new(PlantType.PotatoMine), new(PlantType.CleanseNarcissus), new(PlantType.DoubleShooter),
        new(PlantType.Chomper), new(PlantType.CherryBomb), new(PlantType.NewBornFlower),
        new(PlantType.PeaShooter, 1), new(PlantType.NewBornFlower, 2), new(PlantType.Wallnut, 1), new(PlantType.CherryBomb, 1), new(PlantType.PotatoMine, 1),
        new(PlantType.SunShroom), new(PlantType.PuffShroom), new(PlantType.PuffShroom, 2), new(PlantType.Gravebuster), new(PlantType.Plantern), new(PlantType.SoulDevouringMushroom), new(PlantType.SorrowPhantom),
        new(PlantType.Gravebuster, 1), new(PlantType.SunShroom, 3), new(PlantType.SoulDevouringMushroom, 2), new(PlantType.Plantern, 2),
        new(PlantType.DoubleShooter, 2), new(PlantType.Chomper, 2), new(PlantType.Tumbleweed),
        new(PlantType.Tumbleweed, 2, AfterNight: true), new(PlantType.SunFlower, 2, AfterNight: true),
        new(PlantType.SorrowPhantom, 2),
    ];

    /// <summary>The cards taken into the bank, most wanted first; the night's mushrooms lead on a night lawn and sleep on a day one.</summary>
    private static readonly PlantType[] DayCards =
        [PlantType.SunFlower, PlantType.PeaShooter, PlantType.Wallnut, PlantType.PotatoMine, PlantType.CherryBomb, PlantType.DoubleShooter, PlantType.Chomper, PlantType.CleanseNarcissus, PlantType.NewBornFlower, PlantType.Tumbleweed, PlantType.Gravebuster];

    private static readonly PlantType[] NightCards =
        [PlantType.SunShroom, PlantType.PuffShroom, PlantType.Gravebuster, PlantType.SoulDevouringMushroom, PlantType.Plantern, PlantType.PeaShooter, PlantType.Wallnut, PlantType.PotatoMine, PlantType.SorrowPhantom, PlantType.CherryBomb, PlantType.DoubleShooter, PlantType.Chomper, PlantType.CleanseNarcissus, PlantType.SunFlower];

    /// <summary>
    /// A night whose street shows no armoured walker takes the chomper before the double shooter, which the last seat
    /// fits only one of: the double shooter's 175 sun buys no more than a pea shooter against bare heads, and where
    /// ghosts come from the first wave the night's short sun cannot spare it.
    /// </summary>
    private static readonly PlantType[] NightCardsUnarmoured =
        [.. NightCards.Select(static k => k switch { PlantType.DoubleShooter => PlantType.Chomper, PlantType.Chomper => PlantType.DoubleShooter, _ => k })];

    /// <summary>Whether the street showed a walker with armour while the cards were chosen (an adventure night's street below the hard difficulties; any other night keeps the usual order).</summary>
    private static bool ArmourComes =>
        HardLawn.On || LevelStaticManager.NowGameMode != GameMode.Adventure
        || !ZombieStandby.Adventure.TryGetValue(LevelStaticManager.levelNowPlay, out var board) || board.Preview.Any(static z => ZombieStats.For(z) is { } stats && stats.Armor != Armor.None);

    /// <summary>A level's longest game time before the player gives it up as not won.</summary>
    public const float LongestLevel = 20 * 60;

    private const int FramesPerLook = 6;

    private const int LoadFrames = 600;

    public const string NoLawn = "no lawn to play";

    public const string NotOpen = "not open";

    public const string Lost = "lost at";

    private int wished;

    public HeadlessHost Host => host;

    /// <summary>The points a player owns: those it can still spend and those it spent.</summary>
    public static int Points => SciencePoint.NowSciencePoint + SciencePoint.HasUsedSciencePoint;

    public void Open() => host.ToMainMenu();

    /// <summary>Clicks the options' difficulty switch until it shows the difficulty, and comes back to the main menu.</summary>
    public void SetDifficulty(NowDifficulty difficulty)
    {
        host.RunFrame();
        // The options panel stays open on the main menu once opened.
        if (GameObject.Find("Settings") is not { ActiveInHierarchy: true })
            host.ClickUI("OptionButton");
        host.ClickUI("Settings");
        host.WaitForScene(OptionScene.Name);
        for (int i = 0; i < 5 && LevelStaticManager.levelNowDifficulty != difficulty; i++)
            host.ClickUI("ResizeGameDifficulty");
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name);
    }

    /// <summary>Buys on the tree, in the order of wishes, as far as the points go, then in the shop with the coins, and comes back to the main menu.</summary>
    public void Spend()
    {
        SpendPoints();
        new ShopHand(host).Spend();
    }

    private void SpendPoints()
    {
        var wishes = HardLawn.On ? HardLawn.Wishes : Wishes;
        if (wished >= wishes.Length)
            return;
        host.ClickUI("TechTree");
        host.WaitForScene(TechTreeScene.Name);
        host.RunFrames(2);
        var tree = new TreeHand(host);
        int? waiting = null;
        for (; wished < wishes.Length; wished++)
        {
            var wish = wishes[wished];
            var node = TechTreeNodes.All.Single(n => n.Plant == wish.Plant);
            // The night page shows only once chapter 1 is won; its wishes wait for it, and the ones after go on.
            if ((node.Night || wish.AfterNight) && !FinishLevelStaticManager.AD1_12_Win)
            {
                waiting ??= wished;
                continue;
            }
            bool owned = wish.Skill == 0 ? TechFlags.Unlock(wish.Plant)?.Value == true : TechFlags.Skills(wish.Plant)[wish.Skill - 1].Value;
            if (owned)
                continue;
            int price = wish.Skill == 0 ? node.Price : TechFlags.Branch(wish.Plant)?.Value == true ? 0 : node.BranchPrice;
            if (TreeHand.Points < price)
                break;
            bool bought = wish.Skill == 0 ? tree.Unlock(wish.Plant) : tree.Skill(wish.Plant, wish.Skill);
            if (!bought)
                break;
        }
        // The next visit starts again from the first wish that waited.
        if (waiting is { } first)
            wished = Math.Min(wished, first);
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name);
    }

    /// <summary>Plays an adventure level from the main menu and comes back to it.</summary>
    public Result PlayAdventure(int chapter, int level)
    {
        host.ClickUI("Adventure");
        host.WaitForScene(AdventureMenuScene.Name);
        return PlayFrom($"Level{chapter}_{level}", $"{chapter}-{level}");
    }

    /// <summary>Plays a puzzle or mini-game by its button on its menu, when the menu offers it.</summary>
    public Result PlaySide(string menuButton, string menuScene, string caption)
    {
        if (menuScene == MiniGameMenuScene.Name)
            new ShopHand(host).Spend(miniGames: true);
        host.ClickUI(menuButton);
        host.WaitForScene(menuScene);
        host.RunFrames(2);
        if (GameObject.Find(caption) is not { ActiveInHierarchy: true })
        {
            host.ClickUI("Return");
            host.WaitForScene(MainMenuScene.Name);
            return new Result(caption, false, 0, Points, NotOpen);
        }
        return PlayFrom(caption, caption);
    }

    private Result PlayFrom(string button, string name)
    {
        host.ClickUI(button);
        for (int i = 0; i < LoadFrames && LevelStaticManager.NowLevel == null && SceneManager.ActiveSceneName != ChessContent.MenuScene; i++)
            host.RunFrame();
        if (SceneManager.ActiveSceneName == ChessContent.MenuScene)
            return PlayBoard(name);
        if (LevelStaticManager.NowLevel == null)
            return new Result(name, false, 0, Points, NoLawn);
        host.RunFrames(5);
        var hand = new LevelHand(host);
        // Where the choice offers zombie cards, choosing them is the play's own.
        if (!hand.OffersZombies)
        {
            if (hand.HasChoice)
                Choose(hand, name);
            hand.Start();
        }
        var waves = LevelStaticManager.NowLevel!.GetComponent<LevelZombieWaves>()!;
        var strategy = Plays.For(name, hand);
        float start = Time.GameTime;
        while (GameObject.Find(MenuTemplates.Trophy) == null && !LevelStaticManager.IsGameOver && Time.GameTime - start < LongestLevel)
        {
            strategy.Step();
            host.RunFrames(FramesPerLook);
        }
        var trophy = GameObject.Find(MenuTemplates.Trophy);
        bool won = trophy != null;
        int mowers = won ? LevelStaticManager.LawnMowerNumber : 0;
        string note = won ? "" : LevelStaticManager.IsGameOver ? $"{Lost} {Time.GameTime - start:F0} s on wave {waves.CurrentWaves}" : $"not over by {LongestLevel:F0} s";
        if (won)
        {
            host.ClickWorld(trophy!.Transform.Position with { Z = 0 });
            host.RunUntil(() => LevelStaticManager.NowLevel == null && SceneManager.ActiveSceneName != "", 600, "the way back from the trophy");
            host.RunFrames(2);
            BackToMainMenu();
        }
        else if (LevelStaticManager.IsGameOver)
        {
            host.RunUntil(() => GameObject.Find("MainMenuButton") is { ActiveInHierarchy: true }, 60 * 20, "the failure menu");
            host.ClickUI("MainMenuButton");
            host.WaitForScene(MainMenuScene.Name, 600);
        }
        else
        {
            host.PressKey(Key.Escape);
            host.ClickUI("MainMenu");
            host.WaitForScene(MainMenuScene.Name, 600);
        }
        return new Result(name, won, mowers, Points, note);
    }

    /// <summary>Plays the chess game, which has a board of its own and no lawn, to its trophy or its loss, and comes back to the main menu.</summary>
    private Result PlayBoard(string name)
    {
        var play = Plays.For(name, new LevelHand(host));
        float start = Time.GameTime;
        static bool Lost() => SceneManager.ActiveSceneName == ChessContent.BoardScene && ChessesSiegesStaticManager.wholeMap is { IsFailed: true };
        while (GameObject.Find(MenuTemplates.Trophy) == null && !Lost() && Time.GameTime - start < LongestLevel)
        {
            play.Step();
            host.RunFrames(FramesPerLook);
        }
        var trophy = GameObject.Find(MenuTemplates.Trophy);
        bool won = trophy != null;
        string note = won ? "" : Lost() ? $"{CampaignPlayer.Lost} {Time.GameTime - start:F0} s on turn {ChessesSiegesStaticManager.TotalWaves}" : $"not over by {LongestLevel:F0} s";
        if (won)
        {
            host.ClickWorld(trophy!.Transform.Position with { Z = 0 });
        }
        else
        {
            host.ClickUI(Lost() ? "FailedBack" : "Return");
            host.WaitForScene(ChessContent.MenuScene, 600);
            host.RunSeconds(0.4f);
            host.ClickUI("Return");
        }
        host.WaitForScene(MiniGameMenuScene.Name, 600);
        // The ways back of the three screens lie under one spot, and a click there so soon after the last would be a double click.
        host.RunSeconds(0.4f);
        BackToMainMenu();
        return new Result(name, won, 0, Points, note);
    }

    private void BackToMainMenu()
    {
        if (SceneManager.ActiveSceneName == MainMenuScene.Name)
            return;
        host.ClickUI("Return");
        host.WaitForScene(MainMenuScene.Name, 600);
    }

    /// <summary>Chooses the cards of the level's own list, or else the lawn's; also on each floor of the jar maze.</summary>
    public static void Choose(LevelHand hand, string name)
    {
        bool night = LevelStaticManager.NowLevel!.backgroundState is BackgroundState.Night or BackgroundState.FogPool;
        var offered = hand.Offered().ToHashSet();
        var wanted = (Plays.Cards(name) ?? (night ? (ArmourComes ? NightCards : NightCardsUnarmoured) : DayCards)).Where(offered.Contains);
        // A mini-game offers only the cards of its own rules, and the player takes them all, each copy of a kind
        // offered twice (the presents) too.
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame)
            wanted = wanted.Concat(hand.Offered()).Distinct().SelectMany(k => Enumerable.Repeat(k, hand.OfferedCopies(k)));
        hand.Choose([.. wanted.Take(CardBankContent.SeatCount)]);
    }
}
