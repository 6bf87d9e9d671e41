using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Workshop;

/// <summary>A <see cref="Sketch"/> in the level scene, ready to be played.</summary>
public sealed class Rehearsal
{
    private const float Settling = 2;

    private readonly Sketch sketch;

    /// <param name="distance">Of a still camera that stands in for the level's own.</param>
    /// <param name="fields">More of the level, as for <see cref="Sketch.ToLevel"/>.</param>
    public Rehearsal(HeadlessHost game, string drawing, float? distance = null, string fields = "")
    {
        (Game, sketch) = (game, new(drawing.ReplaceLineEndings(" ")));
        var level = sketch.ToLevel(fields);
        level.LevelGuid = "rehearsal";
        Player = new Player(game, level).WaitForControl();
        game.Wait(Settling);
        if (distance is { } close && Camera.Main is { } own) StandIn(own, close);
        game.Frame();
    }

    public HeadlessHost Game { get; }
    public Player Player { get; }

    /// <summary>The bomb on the starred cell.</summary>
    public Bomb Starter => Player.BombAt(sketch.Start) ?? throw new InvalidOperationException("No bomb stands on the starred cell.");

    private static void StandIn(Camera own, float distance)
    {
        own.Enabled = false;
        var camera = Node("Close-up", new Camera { Background = own.Background }, new PostProcessLayer(), new CameraCaptureController());
        camera.Transform.Rotation = own.Transform.Rotation;
        Stage.Add(camera.At(TerrainGrid.CenterPosition + V(0, 0.5f) - own.Transform.Forward * distance));
    }
}
