/*
 * Holds three scenarios that photograph the map's pins, its screen at two other shapes, and its
 * doors. Each builds a Traveller on a launched game, gives it progress with HavingComeTo where
 * needed, arrives at a place and chooses it to bring up its details. Views from afar go through
 * MapLandShots.View. Progress and settings are put in place before Arrive, so that the map opens
 * with them.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

public sealed class MapPinShots() : Scenario("map-pin-")
{
    public override void Play(Shoot shoot)
    {
        var game = shoot.Launch();
        new Traveller(game).Arrive();
        shoot.Take("map-pin-fresh");

        // The new game is assigned inside the argument, so the waits further down drive this game
        // and not the first one.
        var traveller = new Traveller(game = shoot.Launch()).HavingComeTo("beach/04").Arrive("beach/03");
        shoot.Take("map-pin-states");
        traveller.Choose("beach/02");
        shoot.Take("map-pin-details");

        // Makes the map open as if beach/04 had just gone from unlocked to gold. The manager's
        // fields and the saved camera position must be in place before the scene is loaded again,
        // since the lighting plays on arrival.
        var manager = LevelManager.Instance;
        (manager.SelectedLevelNodeGUID, manager.CurrentLevelState, manager.NewLevelState) =
            (Traveller.LevelAt("beach/04").LevelGuid, LevelState.Unlocked, LevelState.Gold);
        SaveManager.SaveCameraPosition(Traveller.Pin("beach/04").Transform.Position);
        game.Load(Stage.SceneName);
        game.Wait(2.45f);
        shoot.TakeStrip("map-pin-lighting", () => game.Wait(0.18f));

        new Traveller(game = shoot.Launch()).HavingComeTo("ruins/05").Arrive();
        MapLandShots.View(game, Traveller.Pin("tobsley/01").Transform.Position, distance: 170);
        shoot.Take("map-pin-afar");

        game = shoot.Launch(new() { ScreenSize = Shoot.FourByThree });
        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        // Swaps a level with a time limit into the spring/01 pin before the map is opened, so that
        // its details show one. First throws if no level has a limit.
        Traveller.Place("spring/01").Level = Assets.LoadAll<LevelData>().First(level => level.HasTimeLimit);
        new Traveller(game).Arrive().Choose("spring/01");
        shoot.Take("map-pin-timed-french");
    }
}

/// <summary>
/// Takes the same four views, menu, level, door and far map, on a narrow and a wide screen. One
/// traveller makes all four stops in a game, so the progress up to winter/06 serves both the level
/// and the door.
/// </summary>
public sealed class MapScreenShots() : Scenario("map-screen-")
{
    public override void Play(Shoot shoot)
    {
        foreach (var (shape, size) in new[] { ("4-3", Shoot.FourByThree), ("21-9", Shoot.TwentyOneByNine) })
        {
            var game = shoot.Launch(new() { ScreenSize = size });
            SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
            var traveller = new Traveller(game).HavingComeTo("winter/06").Arrive("spring/03");
            shoot.Take($"map-screen-{shape}-menu");
            traveller.Choose("spring/03");
            shoot.Take($"map-screen-{shape}-level");
            traveller.Arrive("winter/iron-gate").Choose("winter/iron-gate");
            shoot.Take($"map-screen-{shape}-door");
            traveller.Arrive();
            MapLandShots.View(game, Vector3.Zero, MapCamera.FarthestDistance - 2);
            shoot.Take($"map-screen-{shape}-afar");
        }
    }
}

public sealed class MapDoorShots() : Scenario("map-door-")
{
    /// <summary>
    /// Condition only names the shot; Door is the place chosen, and LastPin is how far the
    /// traveller has come before arriving there.
    /// </summary>
    private static readonly (string Condition, string Door, string LastPin)[] Doors =
    [
        ("medals", "rusko/fox-gate", "oasis/08"),
        ("items", "odric/heron-gate", "ruins/03"),
        ("pages", "dojo/moon-gate", "dojo/06"),
        ("seasons", "winter/iron-gate", "winter/06"),
        ("keys", "spring/blossom-gate", "spring/08"),
    ];

    public override void Play(Shoot shoot)
    {
        foreach (var (condition, door, lastPin) in Doors)
        {
            var game = shoot.Launch();
            var traveller = new Traveller(game).HavingComeTo(lastPin).Arrive(door);
            traveller.Choose(door);
            shoot.Take($"map-door-{condition}");
            // Only the last entry, the "keys" door, goes on to be unlocked and blown open. Adding
            // a door at the end of the array hands that part to the new one.
            if (door != Doors[^1].Door) continue;

            traveller.Click(Traveller.Details.unlockButton);
            game.Wait(1.85f);
            shoot.TakeStrip("map-door-exploding", () => game.Wait(0.18f));
            shoot.Take("map-door-open");
            game.Wait(3.5f);
            shoot.Take("map-door-scene");
        }
    }
}
