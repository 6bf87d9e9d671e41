/*
 * Refuses the explosion and absorbs the bomb instead, leaving the hat behind until ResetHat seats
 * it again.
 */
namespace Vantrel.Pieces;

/// <summary>Makes its bomb vanish at the moment it should explode.</summary>
public sealed class MagicHat : Hat
{
    private const float AbsorbAltitude = 0.6f, AbsorbDuration = 0.7f;

    public override bool CanExplode => false;

    public override bool OnApplyExplosion()
    {
        state = HatState.activated;
        var inside = Transform.Position + Transform.Forward * AbsorbAltitude;
        Wearer?.Absorb(inside, AbsorbDuration, alsoAbsorbHats: false, evenIfDetonated: true);
        Wearer?.visualController.StopDetonatedVfx();
        // Only the parent is dropped: hatContainer stays set, so ResetHat can still find the
        // stack.
        visualController.Detach();
        return false;
    }

    public override void ResetHat()
    {
        if (visualController.hatContainer is { } stack)
        {
            visualController.SeatOn(stack.Transform);
            // Skips the glide back to the seat.
            Transform.LocalPosition = Vector3.Zero;
        }
        base.ResetHat();
    }
}
