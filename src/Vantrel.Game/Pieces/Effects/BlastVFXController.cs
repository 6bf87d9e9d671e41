using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>A bomb's explosion, which also marks every cell that it has just hit, nearest first.</summary>
public sealed class BlastVFXController : ParticleVFXController
{
    /// <summary>Each bursts once on every cell hit. They lie under the main system, which plays them on the bomb's own.</summary>
    public required IReadOnlyList<ParticleSystem> CellSystems { get; init; }

    /// <summary>Seconds that the blast takes to cross a cell.</summary>
    public float DelayPerCell { get; init; }

    // A blast strikes no more cells than the board has, and room for a burst on each is made before the chain.
    protected override void OnStart()
    {
        base.OnStart();
        int cells = TerrainGrid.AllCells.Count();
        foreach (var system in CellSystems) system.Reserve(system.Burst * cells);
    }

    public override void PlayVfx()
    {
        base.PlayVfx();
        if (Object.FindAbove<Bomb>()?.StruckCells is not { } cells) return;
        // By index: these are read-only lists, and walking one as such would make an enumerator each time.
        for (int i = 0; i < cells.Count; i++)
        {
            var offset = (cells[i].Position - Transform.Position) with { Y = 0 };
            for (int j = 0; j < CellSystems.Count; j++) CellSystems[j].BurstAt(offset, offset.Length() * DelayPerCell);
        }
    }
}
