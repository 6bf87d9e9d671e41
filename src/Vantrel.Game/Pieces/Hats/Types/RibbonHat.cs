/*
 * Hands its bomb's detonation, starter flag included, to each partner still idle, asking it to
 * ignore its own hat and start no chain.
 */
namespace Vantrel.Pieces;

/// <summary>Bombs with ribbons of one colour are lit together.</summary>
public sealed class RibbonHat : Hat
{
    public int RibbonType { get; init; }

    public override int HatVariant => RibbonType;

    public override bool OnDetonate(bool isStarter)
    {
        foreach (var partner in Partners<RibbonHat>())
            if (partner.state == BombState.Idle) partner.Detonate(isStarter, ignoreHat: true, startChain: false);
        isDisabled = true;
        return true;
    }
}
