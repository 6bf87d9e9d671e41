using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>A <see cref="Sketch"/> in the level scene, ready to be played before a camera that stands as close as is asked.</summary>
public sealed class Rehearsal
{
    private readonly Sketch sketch;

    /// <param name="fields"><inheritdoc cref="Sketch.ToLevel"/></param>
    public Rehearsal(Shoot shoot, string drawing, float distance, string fields = "")
    {
        (Game, sketch) = (shoot.Launch(), new(drawing.ReplaceLineEndings(" ")));
        Player = new Player(Game, sketch.ToLevel(fields)).WaitForControl();
        Game.Wait(2);

        // The rig goes on shaking and zooming the camera, from wherever its topmost object is put.
        var camera = CameraController.Current.Transform;
        var rig = Stage.Roots.First(camera.Object.IsWithin);
        var crane = Stage.Add(new SceneObject("Crane"));
        rig.SetParent(crane);
        var middle = TerrainGrid.AllCells.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.Position) / TerrainGrid.AllCells.Count();
        crane.Transform.Position = middle + Vector3.Up * 0.5f - camera.Forward * distance - camera.Position;
        Game.Frame(2);
    }

    public HeadlessHost Game { get; }
    public Player Player { get; }

    /// <summary>The bomb on the starred cell.</summary>
    public Bomb Starter => Player.BombAt(sketch.Start) ?? throw new InvalidOperationException("No bomb stands on the starred cell.");
}
