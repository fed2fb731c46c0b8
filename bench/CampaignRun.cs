using System.Diagnostics;
using Game;
using Game.Tests.Campaign;

namespace Bench;

/// <summary>
/// The campaign chart's plays: every adventure level in order from a new game, a chain for each difficulty and
/// seed, and the side levels at normal, a chain for each seed that first plays the adventure at the easiest difficulty
/// (a lost side level is tried again too, since the next one opens on its win). Each chain is a process of its
/// own (the game's state is process-wide), and prints one tab-separated line for each level it played; a chain
/// can be given the side levels to play, for a look at a few.
/// </summary>
public static class CampaignRun
{
    public static readonly NowDifficulty[] Difficulties =
        [NowDifficulty.VeryEasy, NowDifficulty.Easy, NowDifficulty.Normal, NowDifficulty.Difficult, NowDifficulty.VeryDiffcult];

    public static readonly int[] Seeds = [1, 2, 3];

    public static readonly string[] Adventure =
        [.. Enumerable.Range(1, 12).Select(static l => $"1-{l}"), .. Enumerable.Range(1, 10).Select(static l => $"2-{l}")];

    /// <summary>
    /// The side levels that can be won, by their buttons, in the order their menus open them. The fixed I-Zombie
    /// game is not among them: the mini-game menu never shows its button.
    /// </summary>
    public static readonly string[] Puzzles =
        ["荒漠挑战-1", "荒漠挑战-2", "荒漠挑战-3", "荒疫的复仇", "幽冥挑战-1", "幽冥挑战-2", "植物僵尸-1", "植物僵尸-2", "坚不可摧-白天", "隐形食脑者"];

    public static readonly string[] MiniGames =
        ["全员随机", "坚果保龄球-1", "坚果保龄球-2", "吃吃吃", "谁是内鬼", "敲罐子", "敲罐子-随机", "罐子迷阵", "我是僵尸-自定义", "棋子攻城"];

    /// <summary>How many times a chain plays a lost level before it stops: a player tries again.</summary>
    public const int Tries = 3;

    public const string Side = "side";

    private const NowDifficulty SideGrounding = NowDifficulty.VeryEasy;

    /// <summary>One level played by a chain: the first try counts on the chart; the points are owned after the last try.</summary>
    public sealed record Line(string Chain, int Seed, string Level, bool Won, int Mowers, int Points, int Tries, string Note)
    {
        public override string ToString() => string.Join('\t', "level", Chain, Seed, Level, Won, Mowers, Points, Tries, Note);

        public static Line? Parse(string text)
        {
            var f = text.Split('\t');
            return f.Length == 9 && f[0] == "level"
                ? new Line(f[1], int.Parse(f[2]), f[3], bool.Parse(f[4]), int.Parse(f[5]), int.Parse(f[6]), int.Parse(f[7]), f[8])
                : null;
        }
    }

    /// <summary>The child's side: plays one chain and prints its lines.</summary>
    public static int PlayChain(string chain, int seed, IReadOnlySet<string>? only = null)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed);
        var player = new CampaignPlayer(host);
        player.Open();
        player.SetDifficulty(chain == Side ? SideGrounding : Enum.Parse<NowDifficulty>(chain));
        if (chain == Side)
        {
            // The side levels wait for no adventure level, so they are played by a player who has first gone
            // through the adventure at the easiest difficulty, as far as it could, with the plants that bought.
            foreach (var level in Adventure)
            {
                if (!PlayTries(chain, seed, level, player, () => player.PlayAdventure(level[0] - '0', int.Parse(level[2..])), print: false).Won)
                    break;
            }
            player.Spend();
            player.SetDifficulty(NowDifficulty.Normal);
            foreach (var caption in Puzzles.Where(p => only?.Contains(p) != false))
                PlayTries(chain, seed, caption, player, () => player.PlaySide("Puzzle", PuzzleMenuScene.Name, caption));
            foreach (var caption in MiniGames.Where(p => only?.Contains(p) != false))
            {
                if (PlayTries(chain, seed, caption, player, () => player.PlaySide("MiniGame", MiniGameMenuScene.Name, caption)).Note == CampaignPlayer.NoLawn)
                    break;
            }
        }
        else
        {
            foreach (var level in Adventure)
            {
                int chapter = level[0] - '0', number = int.Parse(level[2..]);
                if (!PlayTries(chain, seed, level, player, () => player.PlayAdventure(chapter, number)).Won)
                    break;
            }
        }
        int errors = host.Log.Count(static e => e.Level == LogLevel.Error);
        Console.WriteLine($"errors\t{chain}\t{seed}\t{errors}");
        return 0;
    }

    /// <summary>
    /// Plays a level, spending on the tree before each try, until it is won, found not open or not a lawn, or
    /// tried <see cref="Tries"/> times; prints the first try with the points owned after the last, and gives the
    /// last try. Each try draws from a random stream of its own, set by the chain's seed, the level and the try,
    /// so that a level's draws do not hang on how the levels before it happened to be played: a change to one
    /// level's play then moves only that level's line and what its wins buy.
    /// </summary>
    private static CampaignPlayer.Result PlayTries(string chain, int seed, string level, CampaignPlayer player, Func<CampaignPlayer.Result> play, bool print = true)
    {
        player.Spend();
        Random.InitState(TrySeed(seed, level, 1));
        var first = play();
        var last = first;
        int tries = 1;
        for (; !last.Won && last.Note is not (CampaignPlayer.NotOpen or CampaignPlayer.NoLawn) && tries < Tries; tries++)
        {
            player.Spend();
            Random.InitState(TrySeed(seed, level, tries + 1));
            last = play();
        }
        if (print)
            Print(chain, seed, first with { Points = last.Points }, tries);
        return last;
    }

    // A hash of our own: string.GetHashCode differs from one process to the next.
    private static int TrySeed(int seed, string level, int attempt)
    {
        int hash = seed;
        foreach (char c in level)
            hash = unchecked(hash * 31 + c);
        return unchecked(hash * 7 + attempt);
    }

    private static void Print(string chain, int seed, CampaignPlayer.Result r, int tries)
    {
        Console.WriteLine(new Line(chain, seed, r.Level, r.Won, r.Mowers, r.Points, tries, r.Note));
        Console.Out.Flush();
    }

    /// <summary>The parent's side: runs the chains as processes, at most <paramref name="jobs"/> at once, and gathers their lines.</summary>
    public static (List<Line> Lines, int Errors) PlayAll(int jobs)
    {
        var chains = Difficulties.SelectMany(d => Seeds.Select(s => (Chain: d.ToString(), Seed: s)))
            .Concat(Seeds.Select(s => (Chain: Side, Seed: s))).ToList();
        var lines = new List<Line>();
        int errors = 0;
        var gate = new object();
        Parallel.ForEach(chains, new ParallelOptions { MaxDegreeOfParallelism = jobs }, c =>
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in new[] { "--campaign-chain", c.Chain, c.Seed.ToString() })
                start.ArgumentList.Add(a);
            using var child = Process.Start(start)!;
            var watch = Stopwatch.StartNew();
            while (child.StandardOutput.ReadLine() is { } text)
            {
                lock (gate)
                {
                    if (Line.Parse(text) is { } line)
                        lines.Add(line);
                    else if (text.StartsWith("errors\t", StringComparison.Ordinal))
                        errors += int.Parse(text.Split('\t')[3]);
                }
            }
            child.WaitForExit();
            lock (gate)
            {
                if (child.ExitCode != 0)
                    errors++;
                Console.Error.WriteLine($"  chain {c.Chain} seed {c.Seed}: {watch.Elapsed.TotalSeconds:F0} s, exit {child.ExitCode}");
            }
        });
        return (lines, errors);
    }
}
