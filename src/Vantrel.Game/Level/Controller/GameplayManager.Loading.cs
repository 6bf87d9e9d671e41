using Vantrel.Board;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// Setting up a board, and setting it back.
public partial class GameplayManager
{
    private readonly List<Bomb> bombsOnBoard = [];

    // The one theme of all the boards of a timed level.
    private TileSet? startingTileset;

    public void AddBombOnBoard(Bomb bomb)
    {
        bombsOnBoard.Add(bomb);
        // Room for every bomb to be lit or pushed in one turn, made as the board is laid out.
        detonatedBombs.EnsureCapacity(bombsOnBoard.Count);
        moves.MakeRoom(bombsOnBoard.Count);
        FillTutorialTarget(bomb, () =>
        {
            bomb.isDraggable = false;
            bomb.HideMarkings();
        });
    }

    public void RemoveBombOnBoard(Bomb bomb) => bombsOnBoard.Remove(bomb);

    public List<Bomb> GetAllBombsWithHat<T>(int hatVariant = 0) where T : Hat =>
        bombsOnBoard.FindAll(bomb => bomb.HasHatOfType(typeof(T), hatVariant));

    /// <summary>Undoes an attempt. The bar is left alone: what the player has placed stays placed.</summary>
    /// <param name="gridReset">The terrain has been rebuilt under the bombs.</param>
    public void ResetLevel(bool gridReset = false)
    {
        DropTurns();
        TerrainGrid.ResetSleepCells();
        foreach (var bomb in bombsOnBoard) bomb.ResetBomb(gridReset);
        bombsOnBoard.RemoveAll(bomb => !bomb.Object.ActiveSelf);
        if (CurrentLevelData.HasTimeLimit) return;
        Score.Clear();
        UpdateScoreUI();
    }

    /// <summary>Loads the level's next board.</summary>
    protected virtual void LoadLevel()
    {
        ClearBoard();
        var board = CurrentLevelData.GetNextSubLevel();
        if (board.TerrainTiles is { } tiles)
            (TerrainController.TerrainDimensions, TerrainController.TerrainTiles) = (board.TerrainDimensions, tiles);
        if (board.LevelTileset is not null && (startingTileset ?? Resolve(board.LevelTileset)) is { } theme)
            TerrainController.TileSet = theme;
        TerrainController.Generate();
        LoadItems(board);
    }

    protected virtual void LoadBombs()
    {
        StarterHat.ResetHatCount();
        CrownHat.ResetDetonatedCrown();
        ClearBoard();
        foreach (var entry in CurrentLevelData.GetCurrentSubLevel().BombOnBoard) LoadBomb(entry);
    }

    /// <param name="template">Stands in for that of the entry's bomb.</param>
    protected virtual Bomb? LoadBomb(SerializedBomb entry, Template? template = null)
    {
        if (entry.BombObject is not { } data) return null;
        if (TerrainGrid.GetContainingCell(entry.Position) is { } cell) return entry.PlaceOn(cell, isFixed: true, template);
        Log.Error($"The level {CurrentLevelData} has no ground for its {data} at {entry.Cell}.");
        return null;
    }

    private static TileSet? Resolve(TileSet? theme) => theme is { randomTileset: true } ? TileSet.GetRandomTileset() : theme;

    private void LoadItems(LevelData board)
    {
        Score.InitFireworksCount(board);
        inventoryController.EmptyInventory();
        inventoryController.FillInventory(board.Inventory, setVisibleImmediately: false);
        LoadBombs();
    }

    private void ClearBoard()
    {
        DropTurns();
        foreach (var bomb in bombsOnBoard)
        {
            bomb.LeaveBoard();
            bomb.DestroyMarkings();
            bomb.Object.Destroy();
        }
        bombsOnBoard.Clear();
    }
}
