/*
 * Walks through a level's layout, bombs, inventory and start options, and files each problem with
 * the asset faults under the field it concerns. It does not stop at the first problem, so one run
 * can report several. The cells taken by bombs build up during Run and are not cleared, so each
 * run needs a fresh instance, as LevelData.Validate gives it.
 */
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>Finds what makes a level unplayable.</summary>
internal sealed class LevelCheck(LevelData level, AssetFaults faults)
{
    private static readonly Vector2Int[] OneCell = [new(0, 0)], Square = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    private readonly HashSet<Vector2Int> taken = [];

    public void Run()
    {
        foreach (var (index, row) in level.Layout.Index()) CheckRow(row, $"Layout[{index}]");
        foreach (var (index, entry) in level.BombOnBoard.Index())
            if (entry.BombObject?.Specimen is Bomb bomb) CheckBomb(entry, bomb, $"BombOnBoard[{index}]");
        foreach (var (index, item) in level.Inventory.Index())
            if (item is MiscData) faults.Add($"Inventory[{index}]", $"{item} is neither a bomb nor a hat");
        if (level.HasTimeLimit && level.TimeLimit < TimerScoreController.ShortestTimeLimit)
            faults.Add("TimeLimit", $"a clock runs for at least {TimerScoreController.ShortestTimeLimit} seconds");
        // GameplayManager.OnStart returns once it has handed over to a sequence, before it reaches
        // either set-up.
        if (level.StartSequence is not null && (level.HasTimeLimit || level.LevelType == LevelType.Landscaping))
            faults.Add("StartSequence", "a scripted start sets up neither the clock nor the landscaping tool");
    }

    private void CheckRow(string row, string field)
    {
        if (row.Length != level.Layout[0].Length) faults.Add(field, "the rows differ in length");
        if (row.Any(tile => tile is not (LevelData.Ground or LevelData.Hole)))
            faults.Add(field, $"a tile is '{LevelData.Ground}' or '{LevelData.Hole}'");
    }

    private void CheckBomb(SerializedBomb entry, Bomb bomb, string field)
    {
        // The entry's cell is the corner with the lowest column and row: a mega bomb at (2, 3)
        // also covers (3, 3), (2, 4) and (3, 4).
        var cells = Array.ConvertAll(bomb is MegaBomb ? Square : OneCell, offset => entry.Cell + offset);
        if (!level.IsGround(entry.Cell)) faults.Add($"{field}.Cell", $"{entry.Cell} is off the ground");
        else if (!cells.All(level.IsGround)) faults.Add($"{field}.Cell", "a mega bomb needs a whole square of four cells");
        // Count visits all the cells, where Any would stop at the first clash and leave the rest
        // unrecorded. The later entry gets the fault.
        if (cells.Count(cell => !taken.Add(cell)) > 0) faults.Add($"{field}.Cell", "it stands on another bomb");

        if (bomb is MegaBomb && entry.HitPoints is < 1 or > MegaBomb.MaxHitPoints)
            faults.Add($"{field}.HitPoints", $"a mega bomb has 1 to {MegaBomb.MaxHitPoints}");

        // The bottom hat only needs a bomb with a hat container; each higher one must also be
        // carried by the hat directly beneath it.
        for (int height = 0; height < entry.Hats.Length; height++)
            if (bomb.hatContainer is null || (height > 0 && !Stacks(entry.Hats[height - 1], entry.Hats[height], height)))
                faults.Add($"{field}.Hats[{height}]", $"{entry.Hats[height]} cannot join this stack");
    }

    private static bool Stacks(HatData below, HatData above, int height) =>
        below.Specimen is Hat top && above.Specimen is Hat hat && top.CanCarry(hat, height);
}
