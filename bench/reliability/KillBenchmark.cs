/*
 * Checks that installs come out whole after kills, network faults and a full disk. KillOneInstall
 * gives each seed its own game and runs publish, kill and clean start in rounds, many seeds in
 * parallel; FillTheDisk runs the player on a tiny disk that later grows. Failures turns an
 * exception into a count of one, so Run reports sums that have to be zero.
 */
using Lorvane.EndToEnd.Tests;
using Lorvane.TestSupport;

namespace Lorvane.Bench;

/// <summary>Kills installs and upgrades at random moments, on a bad network and on a full disk.</summary>
internal sealed class KillBenchmark : IBenchmark
{
    /// <summary>
    /// Divided by KillsPerInstall this gives 50 installs; it has to stay a multiple, or fewer kills
    /// happen than the report names.
    /// </summary>
    private const int Kills = 200;
    private const int KillsPerInstall = 4;

    /// <summary>About as long as an undisturbed run takes.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(3);

    public string Name => "kill";

    public void Run(Report report)
    {
        int broken = Enumerable.Range(0, Kills / KillsPerInstall)
            .AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Sum(KillOneInstall);
        report.AtMost($"wrong installs after {Kills} kills and a clean start", broken, 0, "");
        report.AtMost("a full disk without a clear message or a recovery", Failures("full disk", FillTheDisk), 0, "");
    }

    /// <summary>A first install, then revisions and newer packages in turn.</summary>
    private static int KillOneInstall(int seed)
    {
        // The seed settles the files, their sizes and the moment of the kill. The faults draw from
        // Random.Shared instead, which may be used from several threads at once.
        var random = new Random(seed);
        using var game = new TestGame();
        game.WriteNoise("files/movie/intro.mp4", 2 << 20);
        game.WriteNoise("files/pack/large.bin", (seed % 5 == 0 ? 18 : 2) << 20);
        return Enumerable.Range(0, KillsPerInstall).Sum(round => Failures($"seed {seed}, round {round}", () =>
        {
            game.SetGreeting($"round {round}");
            foreach (string file in random.GetItems(["pack/a", "first/a", "first/b", "later/a"], 4))
                game.WriteNoise($"files/{file}.bin", random.Next(1 << 20), random.Next());
            game.Publish($"1.0.{12 + round}", install: round % 2 == 0);

            Fault[] faults = [Fault.Cut(), Fault.Stall(), Fault.WrongBytes()];
            foreach (Fault fault in faults)
                game.Server.Break("*", fault.When(_ => Random.Shared.Next(12) == 0));
            // Leaving the block ends the run, after anything from nothing to three seconds.
            using (game.StartScript())
                Thread.Sleep(LongestLife * random.NextDouble());
            // The faults end before the next start, which has to succeed undisturbed.
            Array.ForEach(faults, fault => fault.Release());

            // The greeting names the round, so finding it shows that the newest script ran.
            if (!game.PlayThrough().Contains($"round {round}", StringComparison.Ordinal))
                throw new InvalidOperationException("An old script ran.");
        }));
    }

    /// <summary>Mounts a disk that is too small, in a namespace of its own, and then makes it larger.</summary>
    private static void FillTheDisk()
    {
        using var game = new TestGame();
        game.WriteNoise("files/first/a.bin", 4 << 20);
        game.Publish();
        game.Folder.Write("start.lua", TestGame.DownloadAllAndQuit);
        // In the script $0 is the game's folder and $1 the player. The first run may fail or time
        // out, the second has to succeed, and the disk is copied out because its mount ends with
        // the namespace.
        using var run = new ChildProcess("unshare", ["--map-root-user", "--mount", "sh", "-ec", """
            cd "$0"; mkdir disk; mount -t tmpfs -o size=2m none disk
            set -- "$1" --package package --data disk --headless --size 90x160 --script start.lua
            timeout 10 "$@" || true
            mount -o remount,size=64m disk; "$@"; cp -r disk data
            """, game.Folder.Root, Repository.Program("Lorvane.Player", "lorvane")]);
        run.WaitForLine("No space left on device");
        run.ExpectExit(0);
        game.ExpectWholeInstall();
    }

    private static int Failures(string what, Action attempt)
    {
        try
        {
            attempt();
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{what}: {error.Message}");
            return 1;
        }
    }
}
