using Vantrel.Core;
using Vantrel.LevelSelect;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The archipelago on which levels are chosen.</summary>
public static class MapScene
{
    public const string Name = "level select";

    public static IEnumerable<SceneObject> Build()
    {
        var chart = MapChart.Archipelago;
        return
        [
            Node("Services", new TimeManager { DefaultFreezeCurve = Curve.Constant(1) }, new GestureManager()),
            Sounds.EffectsPlayer(),
            Sounds.Listener(),
            Sounds.MusicPlayer("Map", out var music),
            Node("Map", new LevelSelectManager { ScreenBgm = music }),
            MapCamera.Build(chart, new LookAtTarget()),
            MapLand.Waters(chart),
            .. chart.Regions.Select(region => MapLand.Zone(chart, region)),
            Curtain.Build(),
        ];
    }
}
