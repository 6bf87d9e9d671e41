using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Wakes and hits every sleeping bomb of the board.</summary>
public sealed class NightmareBomb : Bomb
{
    public override bool HasDirectionalEffect => false;

    public override List<GridCell> GetRange(GridCell cell) =>
        TerrainGrid.GetAllNonEmptyCells(cell).FindAll(other => other.Content is { IsAsleep: true });

    protected override void Strike(List<GridCell> range)
    {
        foreach (var sleeper in BombsOn(range))
        {
            Object.Get<NightmareBombVisualController>().SpawnNightmareVFX(sleeper.Cell.Position);
            if (sleeper.HasHatOfType(typeof(HardHat)))
            {
                sleeper.KnockHatOnTop();
                continue;
            }
            sleeper.KnockHatOnTop(typeof(Nightcap));
            sleeper.ToggleSleep(false);
            sleeper.Trigger(this);
        }
    }
}
