namespace Vantrel.Pieces;

/// <summary>
/// The shader values that a bomb's clips drive. Listed before the visual controller, they show in the same frame.
/// </summary>
public sealed class BombVisualAnimationParameters : Component
{
    public float FlashingValue { get; set; }
    public float DissolveValue { get; set; }
    public float DisabledEffectValue { get; set; }
    public float HitValue { get; set; }

    private BombVisualController? VisualController => field ??= Object.FindAbove<BombVisualController>();

    protected override void LateUpdate()
    {
        if (VisualController is not { } visual) return;
        (visual.FlashingValue, visual.DissolveValue) = (FlashingValue, DissolveValue);
        (visual.DisabledEffectValue, visual.HitValue) = (DisabledEffectValue, HitValue);
    }
}
