using static Vantrel.Board.ETerrainTileType;

namespace Vantrel.Board;

/// <summary>
/// The pieces that ground is made of. All but <see cref="Tile"/> stand in holes, and are named after the side of the ground
/// that they line: a straight has ground on one side, a corner only diagonally, an elbow on two sides, a turn on three.
/// </summary>
public enum ETerrainTileType
{
    None,
    Tile,
    StraightN, StraightE, StraightS, StraightW,
    CornerNE, CornerSE, CornerSW, CornerNW,
    ElbowNE, ElbowSE, ElbowSW, ElbowNW,
    TurnN, TurnE, TurnS, TurnW,
    Center,
}

public static class TerrainTileTypes
{
    /// <summary>The turn that fits a piece, as it is modelled, to this kind.</summary>
    public static float Yaw(this ETerrainTileType kind) => kind switch
    {
        StraightW or CornerNW or ElbowNW or TurnN => 90,
        StraightN or CornerNE or ElbowNE or TurnE => 180,
        StraightE or CornerSE or ElbowSE or TurnS => -90,
        _ => 0,
    };

    /// <summary>
    /// The pieces that column <paramref name="i"/> and row <paramref name="j"/> need, given where there is ground.
    /// </summary>
    public static IEnumerable<ETerrainTileType> At(int i, int j, Func<int, int, bool> isGround)
    {
        if (isGround(i, j)) return [Tile];
        bool n = isGround(i, j - 1), e = isGround(i + 1, j), s = isGround(i, j + 1), w = isGround(i - 1, j);
        return Enum.GetValues<ETerrainTileType>().Where(kind => kind switch
        {
            StraightN => s && !e && !w,
            StraightE => w && !n && !s,
            StraightS => n && !e && !w,
            StraightW => e && !n && !s,
            CornerNE => !s && !w && isGround(i - 1, j + 1),
            CornerSE => !n && !w && isGround(i - 1, j - 1),
            CornerSW => !n && !e && isGround(i + 1, j - 1),
            CornerNW => !s && !e && isGround(i + 1, j + 1),
            ElbowNE => !n && !e && s && w,
            ElbowSE => n && !e && !s && w,
            ElbowSW => n && e && !s && !w,
            ElbowNW => !n && e && s && !w,
            TurnN => !n && e && s && w,
            TurnE => n && !e && s && w,
            TurnS => n && e && !s && w,
            TurnW => n && e && s && !w,
            Center => n && e && s && w,
            _ => false,
        });
    }
}
