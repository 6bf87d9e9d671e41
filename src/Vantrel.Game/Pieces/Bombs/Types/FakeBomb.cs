/*
 * Takes up a cell as a bomb that cannot be lit: its Detonate does nothing and its range is empty.
 * Trigger leaves out the base call, so a hit while Idle gives only a sound and a visual reaction.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>A dud: it stands in the way and never goes off.</summary>
public sealed class FakeBomb : Bomb
{
    public required SoundEffect HitSfx { get; init; }

    public override bool IsOptionnal => true;
    public override bool CanBeStarter => false;
    protected override bool NeverSleeps => true;

    protected override void CollectRange(GridCell cell, List<GridCell> range) { }

    public override void Trigger(Bomb? origin)
    {
        if (state != BombState.Idle) return;
        SfxManager.Instance?.PlaySfx(HitSfx, allowDoublons: false);
        visualController.Hit();
    }

    public override void Detonate(bool isStarter = false, bool ignoreHat = false, bool startChain = true) { }
}
