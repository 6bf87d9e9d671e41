/*
 * Builds the playable layer of the map as one scene node. Pins and doors are made region by
 * region, added to that region's zone and indexed by name. A second pass then turns the chart's
 * roads into neighbour links, which needs the index to be complete. The index and the nodes caught
 * on the way (roads, music, details, flash) finally meet in one LevelSelectManager.
 */
using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>
/// All of the map that is played with: pins, doors and roads, the panels over them, and the manager of the visit.
/// </summary>
public static class MapPlay
{
    private const float DoorDistance = 19;

    /// <summary>The emblems of the level types, in their order.</summary>
    internal static Sprite[] Emblems => [.. Enum.GetNames<LevelType>().Select(type => Drawing($"map/emblems/{type}"))];

    /// <param name="zones">Each is given the pins and doors of its region.</param>
    public static SceneObject Build(MapChart chart, IReadOnlyDictionary<MapRegion, SceneObject> zones)
    {
        var effects = new MapEffects();
        var nodes = new Dictionary<string, LevelNode>();
        foreach (var (region, zone) in zones)
        {
            // Both queries are lazy: a pin or door is built when the loop below reaches it, so
            // enumerating them a second time would build a second set.
            var pins = region.Pins.Select(pin => LanternPin.Build(pin, region.Pack, effects));
            var doors = region.Doors.Select(door => Gate.Build(door, region.Pack, effects));
            foreach (var node in pins.Concat(doors))
            {
                // The index spans all regions, so names must be unique across the map. A repeated
                // name would replace the earlier node here while both stayed in the scene.
                nodes[node.Name] = node.Get<LevelNode>();
                zone.Add(node.At(chart.PositionOf(node.Name)));
            }
        }
        // A link is entered at the From end alone, and a name without a node throws.
        foreach (var road in chart.Roads)
            nodes[road.From].neighbors.Add(new(nodes[road.To], [.. road.Via.Select(chart.PositionOf)]));

        // Arguments are evaluated in order, so the out variables are set before the manager, last
        // in the list, reads them.
        return Node("Map",
            effects.Root,
            Node("Roads").As(out var roads),
            // It plays on under the title, if the player goes back there.
            Sounds.MusicPlayer("Map", out var music, outlivesScene: true),
            Dialogues.Build().Having(out BgmController dialogueMusic),
            ScreenCanvas("Panels", 10, MapMenu.Build(), DetailsPanel.Build().As(out var details), Flash().As(out var flash)),
            new TerrainDistortionsController(),
            new LevelSelectManager
            {
                Nodes = nodes,
                RootLevelNodes = [.. chart.Roots.Select(id => (Level)nodes[id])],
                LockedNodeColor = Hex(0x9078FF),
                LevelStateColors = Lanterns.Colors,
                LevelTypeSprites = Emblems,
                LevelConnexionPrefab = FuseRoad.Template,
                LevelConnexionsContainer = roads.Transform,
                LevelUIController = details.Get<LevelDetailsUI>(),
                FlashAnimator = flash.Get<Animator>(),
                ScreenBgm = music,
                DialogueBgm = dialogueMusic,
                SelectLevelSfx = Sounds.Named("pin-select"),
                LaunchLevelSfx = Sounds.Named("level-launch"),
                DoorOpenZoomValue = -DoorDistance,
                DoorOpenZoomDuration = 1.4f,
                DevBronzeMedalsCount = 6,
                DevSilverMedalsCount = 10,
            });
    }

    /// <summary>The whiteout of a door's explosion.</summary>
    private static SceneObject Flash()
    {
        var sheet = Swatch("Flash", Palette.Paper).Filling();
        var alpha = Fade(sheet);
        GroupOf(sheet).Alpha = 0;
        // Alpha jumps to 0.9 and is back at 0 after 0.4 s, so the sheet ends transparent even
        // before ResetFlash.
        State clear = new(new Clip().Hold(alpha, 0)), flashing = new(new Clip(0.4f).Key(alpha, (0, 0.9f), (0.4f, 0, Ease.Out)));
        var machine = new StateMachine(clear);
        machine.FromAny(flashing).On("Flash");
        machine.FromAny(clear).On("ResetFlash");
        return sheet.With(new Animator(machine));
    }
}
