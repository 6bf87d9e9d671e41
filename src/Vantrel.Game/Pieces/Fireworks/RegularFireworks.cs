/*
 * Ties the rocket to the chain: Detonate marks it as launching, ApplyExplosion scores before the
 * base launches it, and a reset clears the mark.
 */
using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Launches when the chain reaches it.</summary>
public sealed class RegularFireworks : Fireworks
{
    public override void Detonate(bool isStarter = false, bool ignoreHat = false, bool startChain = true)
    {
        base.Detonate(isStarter, ignoreHat, startChain);
        // Read after the base call, which may leave the rocket unlit.
        IsLaunching = !IsUnlit;
    }

    public override bool ApplyExplosion(List<GridCell> range)
    {
        Controller?.IncreaseScore(typeof(RegularFireworks));
        return base.ApplyExplosion(range);
    }

    public override void ResetBomb(bool gridReset = false)
    {
        IsLaunching = false;
        base.ResetBomb(gridReset);
    }
}
