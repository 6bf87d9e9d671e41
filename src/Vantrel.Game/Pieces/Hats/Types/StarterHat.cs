namespace Vantrel.Pieces;

/// <summary>While one is on the board, only a bomb that wears one can start the chain.</summary>
public sealed class StarterHat : Hat
{
    static StarterHat() => ProcessState.OnReset(ResetHatCount);

    /// <summary>How many sit on bombs, knocked out or not.</summary>
    public static int StarterHatsCount { get; private set; }

    public static void ResetHatCount() => StarterHatsCount = 0;

    public override void ReturnWithBomb()
    {
        StopCounting();
        base.ReturnWithBomb();
    }

    protected override void OnPutOn(Bomb bomb) => StarterHatsCount++;

    protected override void OnTakenOff(Bomb bomb) => StopCounting();

    private static void StopCounting() => StarterHatsCount = Math.Max(0, StarterHatsCount - 1);
}
