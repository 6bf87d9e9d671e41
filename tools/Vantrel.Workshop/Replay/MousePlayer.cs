using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>Plays the level on stage as a person does: with nothing but the mouse, aimed at what the screen shows.</summary>
public sealed class MousePlayer(HeadlessHost game)
{
    // Seconds for the panels and the camera to come to rest.
    private const float Settling = 1;

    private static readonly float[] AimHeights = [0.45f, 0.6f, 0.75f, 0.9f], AimShifts = [0, 0.4f, -0.4f];

    private static GameplayManager Level => GameplayManager.Current;

    /// <summary>Opens a level and waits out its intro.</summary>
    public static MousePlayer Open(HeadlessHost game, LevelData level)
    {
        var player = new MousePlayer(game);
        new Player(game, level).WaitForControl();
        player.WaitForControl();
        return player;
    }

    public static Vector2 GroundSpot(Vector2Int cell) => Above(cell, 0);

    /// <summary>A part of a cell's bomb that nothing else hides at present.</summary>
    public static Vector2 BombSpot(Vector2Int cell) => AimHeights.Select(height => Above(cell, height))
        .First(spot => Shows(cell, spot));

    public static Vector2 DropSpot(GameplayItemData item, Vector2Int cell) =>
        item is HatData ? BombSpot(cell) : Above(cell, BombVisualController.MouseDragAltitude);

    public static Vector2 SlotSpot(GameplayItemData item) =>
        InventoryList.Current.Slots.First(slot => slot.IsEnabled && slot.OriginalItemData == item).Transform.Position.XY;

    /// <summary>Where a slot has been pulled far enough to give up its item.</summary>
    public static Vector2 Pulled(Vector2 slot) => slot + new Vector2(0, Screen.Height / 3f);

    public static Vector2 ButtonSpot(string name) =>
        Stage.FindAll<Button>().First(button =>
            button.Object.Name == name && button.Reacts).Object.Get<RectTransform>().ScreenCenter;

    public void WaitForControl()
    {
        game.WaitUntil(() => MenuButtonController.Current.toggled);
        game.Wait(Settling);
    }

    public void Click(string button)
    {
        game.Click(ButtonSpot(button));
        game.Wait(Settling);
    }

    /// <summary>Does all of an attempt that comes before the hold.</summary>
    public void Prepare(Attempt attempt)
    {
        foreach (var tile in attempt.Tiles) game.Click(TileSpot(tile));
        foreach (var step in attempt.Place)
        {
            Carry(step.Item, step.Cell);
            game.Release();
            game.Wait(Settling / 2);
        }
    }

    /// <summary>Pulls an item from the bar and holds it over a cell.</summary>
    public void Carry(GameplayItemData item, Vector2Int cell)
    {
        var slot = SlotSpot(item);
        game.MoveMouse(slot);
        // The row may still be sliding into place.
        while (Vector2.Distance(slot, SlotSpot(item)) > 1) game.MoveMouse(slot = SlotSpot(item));
        game.Press();
        game.GlideMouse(Pulled(slot));
        game.GlideMouse(DropSpot(item, cell));
        game.Wait(Settling / 2);
    }

    /// <summary>Presses a cell's bomb in a frame that shows it under the pointer.</summary>
    public void Press(Vector2Int cell)
    {
        var spot = BombSpot(cell);
        game.MoveMouse(spot);
        // The aim is a frame old by now, and a neighbour's hop may have carried its hat over the spot since: as a person
        // would, the press waits until the bomb shows there again.
        game.WaitUntil(() => Shows(cell, spot), timeout: Settling * 2);
        game.Press();
    }

    /// <summary>Holds a bomb until it lights.</summary>
    public void Light(Vector2Int cell)
    {
        Press(cell);
        game.WaitUntil(() => Level.isChainStarted, timeout: 5);
        game.Release();
    }

    /// <summary>A part of a tile that no bomb or panel hides.</summary>
    private static Vector2 TileSpot(Vector2Int cell) =>
        (from north in AimShifts from east in AimShifts select OnScreen(Player.PositionOf(cell) + new Vector3(east, 0, north)))
        .First(spot => Pointer.Pick(spot) is null);

    private static bool Shows(Vector2Int cell, Vector2 spot) =>
        Player.BombAt(cell) is { } bomb && Pointer.Pick(spot)?.IsWithin(bomb.Object) == true;

    private static Vector2 Above(Vector2Int cell, float height) => OnScreen(Player.PositionOf(cell) + Vector3.Up * height);

    private static Vector2 OnScreen(Vector3 point) =>
        (Camera.Main ?? throw new InvalidOperationException("The scene has no camera.")).WorldToScreenPoint(point).XY;
}
