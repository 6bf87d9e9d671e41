namespace Vantrel.Pieces;

/// <summary>Bombs in kepis march together: a push on one is a push on all.</summary>
public sealed class Kepi : Hat
{
    public override void OnBombMoves(Vector3 direction, int distance)
    {
        foreach (var comrade in Partners<Kepi>()) comrade.MoveBomb(direction, distance, propagateMove: false);
    }
}
