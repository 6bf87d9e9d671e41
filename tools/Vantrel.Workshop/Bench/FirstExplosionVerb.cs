using System.Diagnostics;
using System.Text.Json;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>
/// In milliseconds: a frame of a level at rest, and the longest frames of its first chain in the process and of the same
/// chain again, which has nothing left to compile or load.
/// </summary>
public sealed record FirstExplosion(string Bomb, double RestMs, double FirstMs, double AgainMs);

/// <summary>Only a fresh process has compiled and loaded nothing, so <c>bench</c> starts one of these for each bomb.</summary>
public sealed class FirstExplosionVerb()
    : Verb("first-explosion BOMB", "time the frames of a bomb's first explosion, against its level at rest and a second one")
{
    private const int RestingFrames = 120;
    private const float Patience = 20;

    /// <summary>Each bomb by its name in a board's drawing.</summary>
    public static IEnumerable<string> Bombs => typeof(Bomb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Bomb)) && !type.IsAbstract).Select(type => type.Name switch
        {
            nameof(RegularFireworks) => "Rocket",
            nameof(AutoFireworks) => "Auto",
            nameof(MegaBomb) => "Mega1",
            var name => name[..^"Bomb".Length],
        }).Order();

    public override int Run(string[] arguments)
    {
        using var studio = new Studio(isShown: true);
        // A fire bomb sets it off; the bomb across the water is out of reach, so the level fails and can be played again.
        var sketch = new Sketch($"_ *Fire Baby Baby Baby . / _ _ _ _ _ . / Basic {arguments[0]} _ _ Basic . / Basic _ _ _ . . / . . . . . Basic");
        var game = studio.Launch();
        var player = new Player(game, sketch.ToLevel("")).WaitForControl();

        var rest = new double[RestingFrames];
        for (int frame = -RestingFrames; frame < RestingFrames; frame++) rest[Math.Max(frame, 0)] = Frame(studio, game);
        double first = Chain(studio, game, player, sketch.Start);
        game.WaitUntil(() => Player.BombAt(sketch.Start) is { isDetonated: false } && !Bomb.LockInteractions, Patience);
        game.Wait(1);
        double again = Chain(studio, game, player, sketch.Start);
        studio.EndGame();

        Console.WriteLine(JsonSerializer.Serialize(new FirstExplosion(arguments[0], Math.Round(rest.Order().ElementAt(rest.Length / 2), 3),
            Math.Round(first, 3), Math.Round(again, 3))));
        return studio.SawErrors || double.IsNaN(first + again) ? 1 : 0;
    }

    /// <summary>Holds the bomb and draws every frame up to the verdict, which is not a number if none came.</summary>
    private static double Chain(Studio studio, HeadlessHost game, Player player, Vector2Int start)
    {
        var bomb = Player.BombAt(start) ?? throw new ArgumentException("There is no such bomb.");
        double longest = 0;
        bool wasDetonated = false, isDecided = false;
        player.Level.OnAttemptDecided.AddListener(player.Level, _ => isDecided = true);
        bomb.StartManualDetonation(bomb.Transform.Position);
        for (float end = Time.Now + Patience; Time.Now < end;)
        {
            longest = Math.Max(longest, Frame(studio, game));
            if (bomb.isDetonated && !wasDetonated) bomb.StopManualDetonation();
            wasDetonated = bomb.isDetonated;
            if (isDecided) return longest;
        }
        return double.NaN;
    }

    private static double Frame(Studio studio, HeadlessHost game)
    {
        long start = Stopwatch.GetTimestamp();
        game.Frame();
        Graphics.Frame.Prepare();
        Graphics.Frame.Draw();
        studio.Window.Present();
        studio.Window.Graphics.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
