namespace Vantrel.Pieces;

/// <summary>The visual of a bomb that shows whom it has reached by a swirl around each of them.</summary>
public abstract class SwirlBombVisualController(EffectPool<WindVFXController> swirls) : BombVisualController
{
    public override void ResetBomb()
    {
        base.ResetBomb();
        swirls.ForEachBusy(swirl => swirl.Stop());
    }

    protected void SpawnSwirl(Template template, Vector3 position)
    {
        var swirl = swirls.Take(template, position);
        swirl.Transform.Rotate(Vector3.Up * Rng.Shared.Range(0f, 360f));
        swirl.Play();
    }
}
