/*
 * Plays the same level over and over in one game and compares what is held before and after a
 * hundred rounds. Each round starts and ends on the map, so both counts are taken in the same
 * place. Graphics resources, signal listeners and objects on stage must match exactly, while
 * managed memory may grow by a small slack.
 */
using System.Reflection;
using Vantrel.Content;
using Vantrel.LevelPlay;
using Vantrel.Workshop;
using Xunit.Abstractions;

namespace Vantrel.Tests;

public sealed class LongSittingTests(ITestOutputHelper output)
{
    private const string Pin = "spring/06";
    private const int Settling = 20, Rounds = 100;
    /// <summary>
    /// One mebibyte over a hundred rounds, or about 10 kilobytes a round.
    /// </summary>
    private const long MemorySlack = 1 << 20;

    [Fact]
    public void A_hundred_rounds_of_map_level_and_back_leave_nothing_behind()
    {
        using var studio = new Studio();
        var game = studio.Launch();
        game.FrameTime = 0.1f;
        var (traveller, mouse) = (new Traveller(game).HavingComeTo(Pin).Arrive(over: Pin), new MousePlayer(game));

        // These rounds come before the first count, so what is loaded once and then kept is not
        // taken for a leak.
        for (int round = 0; round < Settling; round++) PlayRound();
        var before = Holdings();
        for (int round = 0; round < Rounds; round++) PlayRound();
        var after = Holdings();
        studio.EndGame();

        output.WriteLine($"{before} then {after}");
        Assert.Equal((before.GlObjects, before.Listeners, before.Objects), (after.GlObjects, after.Listeners, after.Objects));
        Assert.InRange(after.Bytes, 0, before.Bytes + MemorySlack);
        Assert.Empty(game.Logged);

        void PlayRound()
        {
            traveller.Choose(Pin);
            traveller.Click(Traveller.Details.playButtonText);
            game.WaitUntil(() => Stage.SceneName == LevelScene.Name);
            // The solution can be laid out only once the level has given the mouse control.
            mouse.WaitForControl();
            var solution = Solutions.Of(Traveller.LevelAt(Pin));
            mouse.Prepare(solution);
            mouse.Light(solution.Start);
            Draw();
            game.WaitUntil(() => LevelCompleteUIController.Instance is { canExitLevel: true });
            game.Click((Vector2)Screen.Size / 2);
            traveller.WaitForControl();
            Draw();
        }

        // Drawing every frame would take an hour, so each picture stands for a second of them.
        void Draw()
        {
            Screen.Capture(new(160, 90));
            // Ends as many frames as a second has, for work that the graphics do at the end of
            // each.
            for (int frame = 0; frame < Application.DefaultFrameRate; frame++) studio.Window.Graphics.EndFrame();
        }

        (long Bytes, int GlObjects, int Listeners, int Objects) Holdings() => (GC.GetTotalMemory(forceFullCollection: true),
            studio.Window.Graphics.ResourceCount, Listeners(), Stage.Roots.Sum(root => root.Tree().Count()));
    }

    /// <summary>Of every signal that is static, or belongs to a component on stage.</summary>
    private static int Listeners()
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic;
        // Types with open type parameters are left out, as their static properties cannot be read.
        var statics = new[] { typeof(Stage), typeof(LevelData) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(Any | BindingFlags.Static)).Sum(property => Count(property, null));
        return statics + Stage.FindAll<Component>()
            .Sum(part => part.GetType().GetProperties(Any | BindingFlags.Instance).Sum(property => Count(property, part)));

        // The count is looked up by name on the property's type, so signals of every type argument
        // are found. A property whose type has no such count gives 0 and its getter is not run; a
        // null signal gives 0 as well.
        static int Count(PropertyInfo signal, object? owner) =>
            signal.PropertyType.GetProperty(nameof(Signal.ListenerCount))?.GetValue(signal.GetValue(owner)) as int? ?? 0;
    }
}
