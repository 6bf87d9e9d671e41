using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>Writes a save, opens the map on it, and works the map with the mouse.</summary>
public sealed class Traveller
{
    private readonly HeadlessHost game;

    /// <summary>Every pin that has no level yet is given a stand-in, so that the whole map can be travelled.</summary>
    public Traveller(HeadlessHost game)
    {
        this.game = game;
        foreach (var (index, pin) in Pins.Index())
            pin.Level ??= new() { LevelName = pin.Id, LevelGuid = pin.Id, LevelType = (LevelType)(index % (int)LevelType.Boss) };
    }

    /// <summary>In the order of the journey.</summary>
    public static IEnumerable<MapPin> Pins => MapChart.Archipelago.Pins;

    public static LevelSelectManager Map => LevelSelectManager.Current;
    public static LevelDetailsUI Details => Map.LevelUIController;

    public static MapPin Place(string id) => Pins.First(pin => pin.Id == id);

    public static LevelData LevelAt(string id) => Place(id).Level ?? throw new InvalidOperationException($"{id} has no level.");

    public static Level Pin(string id) => (Level)Map.Nodes[id];

    public static Door Door(string id) => (Door)Map.Nodes[id];

    public static Vector2 SpotOf(string id) => CameraController.Current.CameraComponent
        .WorldToScreenPoint(Map.Nodes[id].Transform.TransformPoint(Map.Nodes[id].PinCollider.Center)).XY;

    public Traveller Having(int rank, params IEnumerable<string> pins)
    {
        foreach (string id in pins) SaveManager.ForceSaveLevel(LevelAt(id), rank);
        return this;
    }

    /// <summary>
    /// Wins the main road up to and with a pin, each medal in turn, and opens the doors of the regions left behind.
    /// </summary>
    public Traveller HavingComeTo(string lastPin)
    {
        foreach (var region in MapChart.Archipelago.Regions)
        {
            foreach (var (index, pin) in region.Pins.Index())
            {
                SaveManager.savedLevels[LevelAt(pin.Id).LevelGuid] = 3 - index % 3;
                if (pin.Id == lastPin) return Having(3 - index % 3, lastPin);
            }
            foreach (var door in region.Doors) SaveManager.SaveDoor(LevelSelect.Door.SaveKeyOf(door.Data.NameKey), true);
        }
        throw new ArgumentException($"There is no pin {lastPin}.");
    }

    /// <summary>Opens the map, over a pin or a door if one is named, and waits until it is at rest.</summary>
    public Traveller Arrive(string? over = null)
    {
        if (over is not null) SaveManager.SaveCameraPosition(MapChart.Archipelago.PositionOf(over));
        game.Load(MapScene.Name);
        return WaitForControl();
    }

    public Traveller WaitForControl()
    {
        game.WaitUntil(() =>
            Stage.SceneName == MapScene.Name && !LevelNode.LockControls && GestureManager.Current.areGesturesEnabled);
        game.Wait(0.5f);
        return this;
    }

    /// <summary>Clicks a pin or a door, and lets the panel and the camera come to rest.</summary>
    public void Choose(string id)
    {
        game.Click(SpotOf(id));
        game.Wait(1);
    }

    /// <summary>Clicks the middle of a part of a panel.</summary>
    public void Click(Component part) => game.Click(part.Object.Get<RectTransform>().ScreenCenter);
}
