/*
 * Turns a text layout into a terrain on the stage, so that tests can draw the ground they need and
 * then look up its cells by column and row.
 */
using Vantrel.Board;

namespace Vantrel.Tests;

/// <summary>Terrains drawn as text: rows from north to south between slashes, # for ground and . for a hole.</summary>
public static class Ground
{
    public static ProceduralTerrain Generate(string layout, TileSet? theme = null, Vector3 at = default)
    {
        // The first row sets the width: a shorter row leaves holes at its end, a longer one runs
        // out of the array.
        string[] rows = layout.Split('/');
        var terrain = new ProceduralTerrain
        {
            TerrainDimensions = new(rows[0].Length, rows.Length),
            TerrainTiles = new bool[rows[0].Length, rows.Length],
            TileSet = theme,
        };
        foreach (var (j, row) in rows.Index())
            foreach (var (i, tile) in row.Index()) terrain.TerrainTiles[i, j] = tile == '#';
        Stage.Add(new SceneObject("Terrain", terrain) { Transform = { Position = at } });
        return terrain;
    }

    public static GridCell Cell(int column, int row) =>
        TerrainGrid.AllCells.Single(cell => cell.Coordinates == new Vector2Int(column, row));
}
