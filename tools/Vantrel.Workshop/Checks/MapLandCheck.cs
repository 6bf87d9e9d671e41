/*
 * Compares the stamp of each baked product with the one worked out from the chart as it stands,
 * then builds an island plan for each region to test its scenery. Products and regions run in
 * steps of their own. Landmarks must keep the order of the region's Scenery, since one index
 * serves both in a report.
 */
using Vantrel.Content;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>The map's bake is of the map as it now is, no landmark stands on a pin or a road, and no boat runs aground.</summary>
public sealed class MapLandCheck : Check
{
    // A landmark's box is wider than most of the landmark.
    private const float SolidShare = 0.7f;

    public override void Run(Inspection inspection)
    {
        foreach (var chart in Assets.LoadAll<MapChart>())
        {
            foreach (var product in MapBake.Products(chart))
                inspection.Try(product.Label, () =>
                {
                    if (((BakedAsset)Assets.Load(product.Type, product.Name)).Stamp != product.Stamp)
                        inspection.Report(new(product.Label, "", "it is stale; run ./workshop.sh bake"));
                });
            foreach (var region in chart.Regions) inspection.Try(region.Name, () => CheckScenery(inspection, chart, region));
        }
    }

    private static void CheckScenery(Inspection inspection, MapChart chart, MapRegion region)
    {
        var plan = new IslandPlan(chart, region);
        foreach (var (index, landmark) in plan.Landmarks.Index())
        {
            // A radius of 0 exempts a landmark; a radius of 2 asks for a clear circle of 2 * 0.7 =
            // 1.4.
            if (landmark.Radius > 0 && !plan.IsClear(landmark.Position.XZ, landmark.Radius * SolidShare))
                Report("is in the way of a pin or a road");
            if (landmark.Round.Count > 0 && !MapLife.Course(landmark).TrueForAll(IsOpenWater))
                Report("runs into land or a bridge");

            void Report(string reason) => inspection.Report(new(
                Assets.LabelOf(typeof(MapRegion), region.Name), $"{nameof(MapRegion.Scenery)}[{index}]",
                $"the {region.Scenery[index].Model} {reason}"));
        }

        // Eight samples around the point must find tier 0 on every region of the chart, as a
        // course may pass other islands than its own.
        bool IsOpenWater(Vector3 point) => plan.IsClear(point.XZ, MapRegion.CellSize) && chart.Regions.All(island =>
            Enumerable.Range(0, 8).All(i => island.TierAt(island.ToPlace(point.XZ) + Outlines.OnCircle(i / 8f)) == 0));
    }
}
