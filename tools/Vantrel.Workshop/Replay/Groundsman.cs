using Vantrel.Content;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>Works the map's ground editor as a person does, with the mouse and the keys.</summary>
public sealed class Groundsman
{
    // The map's own entry takes this long before the camera is the designer's.
    private const float Settling = 4;

    private readonly HeadlessHost game;

    public Groundsman(HeadlessHost game)
    {
        this.game = game;
        game.Load(GroundEditorScene.Name);
        game.Wait(Settling);
    }

    public static MapGroundEditor Editor => Stage.FindAll<MapGroundEditor>().Single();

    public static GroundPlot Plot(string region) => Editor.Plots.Single(plot => plot.Region.Name == region);

    /// <summary>Looks down on a region from close by.</summary>
    public void Face(string region)
    {
        MapLandShots.View(game, Plot(region).Region.Center, MapCamera.RestingDistance);
        game.Frame();
    }

    /// <summary>Puts the pointer on the middle of a region's cell, by its [column, row].</summary>
    public void Point(string region, Vector2 cell)
    {
        game.MoveMouse(Spot(region, cell));
        game.Frame();
    }

    public void Stroke(string region, Vector2Int from, Vector2Int to)
    {
        Point(region, from);
        game.Press();
        game.GlideMouse(Spot(region, to), frames: 30);
        game.Release();
        game.Frame();
    }

    /// <summary>Holds the control key, if asked, and taps another.</summary>
    public void Tap(Key key, bool withControl = false)
    {
        if (withControl) game.Press(Key.LeftControl);
        game.Press(key);
        game.Release(key);
        game.Frame();
        if (withControl) game.Release(Key.LeftControl);
    }

    private static Vector2 Spot(string region, Vector2 cell) =>
        (Camera.Main ?? throw new InvalidOperationException("The scene has no camera."))
        .WorldToScreenPoint(Plot(region).Region.ToWorld(cell)).XY;
}
