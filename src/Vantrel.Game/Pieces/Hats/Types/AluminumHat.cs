/*
 * Answers its bomb's questions with a refusal while it is the top active hat, and updates the
 * bomb's sleep when put on, lifted, knocked or restored.
 */
namespace Vantrel.Pieces;

/// <summary>Shields its bomb: it cannot be pushed, absorbed, transformed or put to sleep.</summary>
public sealed class AluminumHat : Hat
{
    public bool WasKnocked { get; private set; }

    public override bool CanBeMoved => false;
    public override bool CanBeDestroyed => false;
    public override bool CanBeTransformed => false;
    public override bool CanSleep => false;

    public override void KnockHat()
    {
        base.KnockHat();
        Wearer?.ForceUpdateSleep(0);
        WasKnocked = true;
    }

    public override void ResetHat()
    {
        base.ResetHat();
        // Only a knocked hat has a sleep change to undo, so the flag is read before it is cleared.
        if (WasKnocked) Wearer?.ForceUpdateSleep(-1);
        WasKnocked = false;
    }

    protected override void OnPutOn(Bomb bomb) => bomb.ForceUpdateSleep(-1);

    protected override void OnTakenOff(Bomb bomb) => bomb.ForceUpdateSleep(0);
}
