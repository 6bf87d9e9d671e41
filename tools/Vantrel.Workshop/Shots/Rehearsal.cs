using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>A <see cref="Sketch"/> in the level scene, ready to be played.</summary>
public sealed class Rehearsal
{
    private const float Settling = 2, EyeLevel = 0.6f;

    private readonly Sketch sketch;

    /// <param name="distance">From which the camera looks on, without moving; none leaves it to the level.</param>
    /// <param name="fields">More of the level, as for <see cref="Sketch.ToLevel"/>.</param>
    public Rehearsal(HeadlessHost game, string drawing, float? distance = null, string fields = "")
    {
        (Game, sketch) = (game, new(drawing.ReplaceLineEndings(" ")));
        var level = sketch.ToLevel(fields);
        level.LevelGuid = "rehearsal";
        Player = new Player(game, level).WaitForControl();
        game.Wait(Settling);
        if (distance is { } close) CloseIn(CameraController.Current, close);
        game.Frame();
    }

    public HeadlessHost Game { get; }
    public Player Player { get; }

    /// <summary>The bomb on the starred cell.</summary>
    public Bomb Starter =>
        Player.BombAt(sketch.Start) ?? throw new InvalidOperationException("No bomb stands on the starred cell.");

    private static void CloseIn(CameraController camera, float distance)
    {
        camera.Enabled = false;
        camera.Transform.Position = TerrainGrid.CenterPosition + Vector3.Up * EyeLevel - camera.Transform.Forward * distance;
    }
}
