/*
 * Scatter starts with equal weights on the free spots that Ring yields, then places decorations
 * one by one, each at random among the heaviest spots. After each pick it drops the spots too
 * close to it and adds weight to the others by distance, which draws later picks away from earlier
 * ones.
 */
namespace Vantrel.Board;

/// <summary>Stands a few of a theme's decorations on the ring of free ground around the board, well apart.</summary>
internal static class DecorationScatter
{
    private const int Margin = 2;
    private const float MinBoardDistance = 1.5f, MaxBoardDistance = 3.5f;
    private const float MinSpacing = 2;

    // Beyond this distance from a decoration, one spot is as good as another.
    private const int MaxSpacingBonus = 4;

    public static void Scatter(TileSet theme, SceneObject parent, Func<Vector3, bool> isFree)
    {
        theme.ResetRandomDecorations();
        var spots = Ring().Where(isFree).Select(position => (Position: position, Weight: 1)).ToList();
        for (int placed = 0; placed < Rng.Shared.Range(theme.MinDecorationsCount, theme.MaxDecorationsCount); placed++)
        {
            if (spots.Count == 0) return;
            int heaviest = spots.Max(spot => spot.Weight);
            var best = spots.FindAll(spot => spot.Weight == heaviest);
            var taken = best[Rng.Shared.Range(0, best.Count - 1)].Position;
            // The cast rounds down: a spot 2.8 away gains 2, one 9 away gains the cap of 4, and a
            // diagonal neighbour at 1.4 is dropped.
            spots =
            [
                .. from spot in spots
                   let distance = Vector3.Distance(spot.Position, taken)
                   where distance >= MinSpacing
                   select (spot.Position, spot.Weight + Math.Min((int)distance, MaxSpacingBonus)),
            ];
            if (theme.GetRandomDecoration() is not { } decoration) return;
            decoration.Prefab.Instantiate(taken, parent);
        }
    }

    private static IEnumerable<Vector3> Ring()
    {
        var bounds = TerrainGrid.GridBounds;
        for (int column = -Margin; column < TerrainGrid.GridDimensions.X + Margin; column++)
        {
            for (int row = -Margin; row < TerrainGrid.GridDimensions.Y + Margin; row++)
            {
                // Rows run southward, toward falling Z, hence the subtraction.
                var point = new Vector3(bounds.X + column, 0, bounds.Z - row);
                // Distance is taken from the nearest cell, not from the board's rectangle, so a
                // spot deep inside a wide hole can qualify too.
                if (TerrainGrid.DistanceFromNearestCell(point) is > MinBoardDistance and <= MaxBoardDistance) yield return point;
            }
        }
    }
}
