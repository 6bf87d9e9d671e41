namespace Vantrel.Pieces;

/// <summary>Slides away from whatever hits it.</summary>
public sealed class IceBomb : Bomb
{
    public override void Trigger(Bomb? origin)
    {
        if (origin is { HasDirectionalEffect: true }) PushAwayFrom(origin);
        base.Trigger(origin);
    }
}
