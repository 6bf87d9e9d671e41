namespace Vantrel.Pieces;

/// <summary>A bomb, as far as the cell under it needs to know.</summary>
public abstract class Bomb : Component
{
    public BombState state { get; set; }

    public bool IsObstructing => state is not (BombState.Exploding or BombState.Destroyed);

    public void ToggleSleep(bool toggle) => state = toggle ? BombState.Asleep : BombState.Idle;

    public string ToShortString() => GetType().Name;
}
