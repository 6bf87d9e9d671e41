using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Turns its bomb a quarter turn for as long as it is on.</summary>
public sealed class PropellerHat : Hat
{
    public required Transform PropellerTransform { get; init; }

    /// <summary>Degrees a second, about the propeller's forward axis.</summary>
    public float PropellerRotationSpeed { get; init; } = 1;

    public bool WasKnocked { get; private set; }

    public override void KnockHat()
    {
        base.KnockHat();
        Wearer?.ToggleVertical();
        WasKnocked = true;
    }

    public override void ResetHat()
    {
        base.ResetHat();
        if (WasKnocked) Wearer?.ToggleVertical(onReset: true);
        WasKnocked = false;
    }

    protected override void OnPutOn(Bomb bomb) => bomb.ToggleVertical();

    protected override void OnTakenOff(Bomb bomb) => bomb.ToggleVertical();

    protected override void Update() =>
        PropellerTransform.Rotate(new(0, 0, PropellerRotationSpeed * TimeManager.Current.TimeScale * Time.Delta));
}
