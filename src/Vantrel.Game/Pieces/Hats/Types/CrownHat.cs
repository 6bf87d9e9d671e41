namespace Vantrel.Pieces;

/// <summary>Its bomb must go off last, or the attempt is doomed.</summary>
public sealed class CrownHat : Hat
{
    static CrownHat() => ProcessState.OnReset(ResetDetonatedCrown);

    /// <summary>A crowned bomb has been lit in this attempt.</summary>
    public static bool DetonatedCrown { get; private set; }

    public override bool CanBeStarter => false;

    public static void ResetDetonatedCrown() => DetonatedCrown = false;

    public override bool OnDetonate(bool isStarter)
    {
        DetonatedCrown = true;
        return true;
    }

    public override void ResetHat()
    {
        ResetDetonatedCrown();
        base.ResetHat();
    }

    protected override void OnStart()
    {
        ResetDetonatedCrown();
        InitEvents();
    }
}
