/*
 * Photographs the map's landscape from one launched game: each region, then a series of growing
 * distances, then a view from behind and a strip of the map in motion. Open and View are public
 * because other map scenarios need the same camera work. The camera's angle carries over from one
 * view to the next, while its point and distance are set by each call to View.
 */
using Vantrel.Content;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

public sealed class MapLandShots() : Scenario("map-")
{
    private static readonly float[] DetailDistances = [24, 68, 112, MapCamera.FarthestDistance - 2];

    /// <summary>Opens the map, and waits until the camera is the player's.</summary>
    public static HeadlessHost Open(HeadlessHost game)
    {
        game.Load(MapScene.Name);
        game.Wait(4);
        return game;
    }

    /// <summary>
    /// Takes a positive distance and negates it for the camera. The move lasts half a second and
    /// the wait a whole one, so the camera has arrived on return.
    /// </summary>
    public static void View(HeadlessHost game, Vector3 point, float distance)
    {
        LevelSelectCameraController.Current.FocusCameraOnDoor(point, -distance, duration: 0.5f);
        game.Wait(1);
    }

    public override void Play(Shoot shoot)
    {
        var game = Open(shoot.Launch());
        var chart = MapChart.Archipelago;
        foreach (var region in chart.Regions)
        {
            View(game, region.Center + Vector3.Up, MapCamera.RestingDistance + 3);
            shoot.Take($"map-region-{region.Name}");
        }
        foreach (var (level, distance) in DetailDistances.Index())
        {
            // The point viewed slides from a spring pin towards the middle of the map as the
            // distance grows: 24 gives 0, which is the pin itself, and 112 gives 88 / 156, or
            // about 0.56 of the way.
            View(game, Vectors.Lerp(chart.PositionOf("spring/03"), new(0, 0, -4), Maths.InverseLerp(24, 180, distance)),
                distance);
            shoot.Take($"map-detail-{level}");
        }

        LevelSelectCameraController.Current.WrapperTransform.EulerAngles = new(34, 130, 0);
        View(game, chart.PositionOf("ruins/04"), 55);
        shoot.Take("map-from-behind");
        // The turn made for the shot from behind stays on the wrapper, so it must be replaced
        // before the next view.
        LevelSelectCameraController.Current.WrapperTransform.EulerAngles = new(44, 0, 0);
        View(game, chart.PositionOf("beach/04") + new Vector3(0, 0, 11), 42);
        shoot.TakeStrip("map-life", () => game.Wait(2.5f), columns: 2);
    }
}
