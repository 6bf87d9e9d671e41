using Vantrel.Board;
using Vantrel.Content;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>Plays a level scene by cells rather than by pixels, through the operations that the pointer would call.</summary>
public sealed class Player
{
    // In seconds of play; no chain comes near it.
    private const float Patience = 3600;

    private readonly HeadlessHost game;
    private bool hasControl;

    /// <summary>Opens a level in a fresh scene, whose intro is still to come.</summary>
    public Player(HeadlessHost game, LevelData level)
    {
        this.game = game;
        LevelManager.Instance.CurrentLevelData = level;
        game.Load(LevelScene.Name);
        Level = GameplayManager.Current;
        Level.OnGameplayStart.AddListener(Level, () => hasControl = true);
        Level.OnAttemptDecided.AddListener(Level, outcome => Outcome = outcome);
    }

    public GameplayManager Level { get; }

    /// <summary>The verdict on the last hold, once there is one.</summary>
    public AttemptOutcome? Outcome { get; private set; }

    public static Vector3 PositionOf(Vector2Int cell) => new(cell.X, 0, -cell.Y);

    public static Bomb? BombAt(Vector2Int cell) => TerrainGrid.GetContainingCell(PositionOf(cell))?.Content;

    /// <summary>Lets the intro, or what follows the last hold, play until the board is in the player's hands.</summary>
    public Player WaitForControl()
    {
        game.WaitUntil(() => hasControl, Patience);
        return this;
    }

    public AttemptOutcome? WaitForOutcome()
    {
        game.WaitUntil(() => Outcome is not null, Patience);
        return Outcome;
    }

    /// <summary>Does all of an attempt that comes before the hold, as far as the game lets it.</summary>
    public bool Prepare(Attempt attempt) => attempt.Tiles.All(Flip) && attempt.Place.All(step => Place(step.Item, step.Cell));

    public bool Flip(Vector2Int cell)
    {
        if (Level.TerrainBuilderComponent is not { isActive: true } tool) return false;
        tool.SetCursor(PositionOf(cell));
        return tool.ToggleTerrainOnCursor() is not null;
    }

    /// <returns>False when the item is not in the bar, or goes back to it.</returns>
    public bool Place(GameplayItemData item, Vector2Int cell)
    {
        var slot = Level.inventoryController.Slots.FirstOrDefault(slot => slot.IsEnabled && slot.OriginalItemData == item);
        if (slot?.SpawnItem() is not { } dragged) return false;
        Drop(dragged, cell, slot.PlaceBomb);
        return !slot.IsEnabled;
    }

    /// <summary>Picks a bomb up from the board and drops it.</summary>
    public void Move(Bomb bomb, Vector2Int cell)
    {
        bomb.StartDragFromBoard();
        if (bomb.state == BombState.Dragged) Drop(bomb, cell, bomb.PlaceOnCursor);
    }

    /// <summary>Lifts a hat off its bomb and drops it.</summary>
    public void Move(Hat hat, Vector2Int cell)
    {
        hat.StartDragFromBoard();
        if (hat.Wearer is null) Drop(hat, cell, hat.PlaceOnCursor);
    }

    /// <summary>Presses a bomb, and keeps it pressed until the hold completes.</summary>
    /// <returns>False when the press begins no hold.</returns>
    public bool Hold(Bomb bomb)
    {
        bomb.StartManualDetonation(bomb.Transform.Position);
        bool isHeld = bomb.state == BombState.ManualDetonation;
        if (isHeld)
        {
            (hasControl, Outcome) = (false, null);
            game.WaitUntil(() => bomb.isDetonated);
        }
        bomb.StopManualDetonation();
        return isHeld;
    }

    private void Drop(GameplayItem item, Vector2Int cell, Action release)
    {
        item.Transform.Position = PositionOf(cell);
        BombCollider.Hover(BombAt(cell));
        release();
        BombCollider.Hover(null);
        game.Frame();
    }
}
