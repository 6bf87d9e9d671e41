/*
 * Narrows the occupied cells of the board to those with a sleeping bomb, then deals with each
 * sleeper in Strike.
 */
using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Wakes and hits every sleeping bomb of the board.</summary>
public sealed class NightmareBomb : Bomb
{
    public override bool HasDirectionalEffect => false;

    protected override void CollectRange(GridCell cell, List<GridCell> range)
    {
        TerrainGrid.CollectNonEmpty(cell, range);
        range.RemoveAll(static other => other.Content is not { IsAsleep: true });
    }

    protected override void Strike(List<GridCell> range)
    {
        foreach (var sleeper in BombsOn(range))
        {
            Object.Get<NightmareBombVisualController>().SpawnNightmareVFX(sleeper.Cell.Position);
            // A HardHat takes the blow: a hat is knocked off, but the bomb is neither woken nor
            // triggered.
            if (sleeper.HasHatOfType(typeof(HardHat)))
            {
                sleeper.KnockHatOnTop();
                continue;
            }
            sleeper.KnockHatOnTop(typeof(Nightcap));
            // Sleep is switched off before the hit is dealt.
            sleeper.ToggleSleep(false);
            sleeper.Trigger(this);
        }
    }
}
