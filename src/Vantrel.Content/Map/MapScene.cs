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
        Island.BuildAhead(chart);
        var zones = chart.Regions.ToDictionary(region => region, region => MapLand.Zone(chart, region));
        return
        [
            Node("Services", new TimeManager { DefaultFreezeCurve = Curve.Constant(1) }, new GestureManager()),
            Sounds.EffectsPlayer(),
            Sounds.Listener(),
            MapPlay.Build(chart, zones),
            MapCamera.Build(chart, new LookAtTarget()),
            MapSea.Build(chart),
            .. zones.Values,
            SettingsPopup.Build(),
            Curtain.Build(),
        ];
    }
}
