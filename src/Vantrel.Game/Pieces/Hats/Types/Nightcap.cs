/*
 * Refuses sleep toggles while active and sets the bomb's sleep itself: Lull when put on, placed or
 * reset, Release when knocked or lifted.
 */
namespace Vantrel.Pieces;

/// <summary>Keeps its bomb asleep, until a push makes it fall off.</summary>
public sealed class Nightcap : Hat
{
    public override bool OnToggleSleep() => false;

    public override void OnBombPlaced() => Lull();

    public override void OnBombMoves(Vector3 direction, int distance) => KnockHat();

    public override void KnockHat()
    {
        base.KnockHat();
        // By now the hat is disabled, so its stack no longer consults it.
        Release();
    }

    public override void ResetHat()
    {
        base.ResetHat();
        Lull();
    }

    protected override void OnPutOn(Bomb bomb) => Lull();

    protected override void OnTakenOff(Bomb bomb) => Release();

    private void Lull() => Wearer?.ForceUpdateSleep(1, fromHat: true);

    private void Release() => Wearer?.ForceUpdateSleep(0, fromHat: true);
}
