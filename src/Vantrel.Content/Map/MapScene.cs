/*
 * Assembles the map scene from the one chart: a zone is made for each region, and the same zone
 * objects go both to MapPlay and into the scene. Preparations offers much of that work beforehand
 * as separate actions. Islands made there serve Build too, since Island.Of keeps one per region.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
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
        // Started before the zones so that meshes build on a worker meanwhile. Both sides may ask
        // for the same island, and Island.Of hands them the same one.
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

    /// <summary>
    /// What the first visit would otherwise wait for, in small steps: the chart names every level, and they every item.
    /// </summary>
    internal static IEnumerable<Action> Preparations()
    {
        // Nothing loads until the caller runs an action; enumerating only lists the names.
        foreach (var type in (Type[])[typeof(GameplayItemData), typeof(LevelData), typeof(MapRegion)])
            foreach (string name in Assets.Names(type)) yield return () => Assets.Load(type, name);
        foreach (var region in MapChart.Archipelago.Regions)
        {
            yield return () => Assets.Load<BakedGround>(region.Name);
            // Plans the island but builds no layer mesh, as those are lazy.
            yield return () => Island.Of(MapChart.Archipelago, region);
        }
        // Comes last, so that a caller running the steps in order has the islands ready and the
        // worker has only meshes left to build.
        yield return () => Island.BuildAhead(MapChart.Archipelago);
    }
}
