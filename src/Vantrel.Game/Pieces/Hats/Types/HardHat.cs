using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Takes one hit in its bomb's place. Up to three can be stacked.</summary>
public sealed class HardHat : Hat
{
    public required Transform StackContainer { get; init; }

    public override int GetMaxStackSize() => 3;

    public override Transform GetStackContainer() => StackContainer;

    public override bool OnDetonate(bool isStarter)
    {
        KnockHat();
        return false;
    }

    // Before any clip has squashed the hat, which would leave the seat stretched for good.
    protected override void OnCreate() => StackContainer.SetLocalScaleAsGlobal();
}
