namespace Vantrel.Pieces;

/// <summary>Its bomb joins in with any explosion on its island.</summary>
public sealed class PartyHat : Hat
{
    public override void OnExplosionOnSameIsland() => Wearer?.Trigger(origin: null);
}
