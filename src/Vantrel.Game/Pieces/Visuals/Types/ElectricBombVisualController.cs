/*
 * Arcs come from a static pool that all electric bombs share, and a reset stops the busy ones; the
 * ring is the bomb's own, and shrinks during absorption from the width that OnCreate recorded.
 */
using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Wears a crackling ring, and throws an arc along every link of its chain.</summary>
public sealed class ElectricBombVisualController : BombVisualController
{
    private const float SpawnAltitude = 0.8f;

    private static readonly EffectPool<ElectricArcVFX> arcVFXs = new(arc => arc.IsAvailable);

    private float initialRingWidth;

    public required Template ArcVFXPrefab { get; init; }
    public required LineRenderer electricRingRenderer { get; init; }

    public void TriggerFX(IReadOnlyList<CellConnexion> connexions)
    {
        var lift = Vector3.Up * SpawnAltitude;
        for (int i = 0; i < connexions.Count; i++)
        {
            var (from, to) = connexions[i];
            arcVFXs.Take(ArcVFXPrefab, from.Position).Play(from.Position + lift, to.Position + lift);
        }
    }

    public override void ResetBomb()
    {
        base.ResetBomb();
        electricRingRenderer.Width = initialRingWidth;
        arcVFXs.ForEachBusy(arc => arc.Stop());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initialRingWidth = electricRingRenderer.Width;
    }

    protected override void UpdateAbsorption(float progress)
    {
        base.UpdateAbsorption(progress);
        // Gone by the halfway point: a progress of 0.25 leaves half the width, 0.5 leaves none,
        // and Max holds it at 0 from there on instead of letting it turn negative.
        electricRingRenderer.Width = initialRingWidth * MathF.Max(0, 1 - 2 * progress);
    }
}
