using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Brickvolley.Levels;

/// <summary>Some games of a level by one player or, without a player, as many as the proof takes.</summary>
sealed record Order(int Level, int Seed, Player? Player = null, int Games = 0);

/// <summary>Spreads play over child processes of this program, since one process can hold only one game.</summary>
static class Workers
{
    public const string Command = "work";

    /// <summary>The games of each order, in the orders' sequence.</summary>
    /// <exception cref="IOException">A worker died.</exception>
    public static List<Result>[] Play(IReadOnlyList<Order> orders, int jobs, Action advance)
    {
        var results = new List<Result>[orders.Count];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, orders.Count));
        var shifts = Enumerable.Range(0, Math.Min(jobs, orders.Count))
            .Select(_ => Task.Factory.StartNew(KeepOneBusy, TaskCreationOptions.LongRunning));
        Task.WhenAll(shifts).GetAwaiter().GetResult();
        return results;

        void KeepOneBusy()
        {
            using var worker = Start();
            using var input = worker.StandardInput;
            while (waiting.TryDequeue(out var index))
            {
                input.WriteLine(JsonSerializer.Serialize(orders[index]));
                if (worker.StandardOutput.ReadLine() is not { } reply)
                {
                    waiting.Clear();
                    throw new IOException($"A worker died in level {orders[index].Level + 1}.");
                }

                results[index] = JsonSerializer.Deserialize<List<Result>>(reply)!;
                advance();
            }
        }
    }

    /// <summary>A worker's side: a line of results for each line with an order.</summary>
    public static void Serve(TextReader input, TextWriter output)
    {
        using var bot = new Bot();
        while (input.ReadLine() is { } line)
        {
            var (level, seed, player, games) = JsonSerializer.Deserialize<Order>(line)!;
            var dice = Dice.For(seed, level);
            output.WriteLine(JsonSerializer.Serialize(player == null
                ? bot.Prove(level, dice)
                : Enumerable.Range(0, games).Select(_ => bot.Play(level, player, dice))));
        }
    }

    static Process Start()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(Workers).Assembly.Location);
        start.ArgumentList.Add(Command);
        return Process.Start(start)!;
    }
}
