/*
 * Runs a bomb that covers four cells and loses one point per turn in which it is hit, detonating
 * at zero. The other three cells hold the same bomb as their Content: PlaceOnCell and ResetBomb
 * fill them, and LeaveBoard empties them. Trigger shuts out further hits until OnTurnEnd. The
 * current counter changes in play, while InitialCounterValue is what a reset goes back to.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Fills a square of four cells, and must be hit in several turns before it lights.</summary>
public sealed class MegaBomb : Bomb
{
    public const int MaxHitPoints = 9;

    /// <summary>
    /// The bomb's own cell is the north-west corner, and these are the ways from it to the rest of
    /// the square.
    /// </summary>
    private static readonly GridDirection[] FurtherCells = [GridDirection.East, GridDirection.South, GridDirection.SouthEast];

    private int currentCounterValue;
    /// <summary>
    /// One blast can reach the bomb through several of its cells, and this makes it count once.
    /// </summary>
    private bool invincibleUntilNextTurn;

    public int InitialCounterValue { get; set; } = 3;
    public SoundEffect? ChargeSoundEffect { get; init; }

    public override int ExplosionOrder => 100;
    public override int HitPoints => currentCounterValue;
    public override bool CanBeMoved => false;
    public override bool CanBeStarter => false;
    public override bool CanBeTransformed => false;
    public override bool CanBeAbsorbed => false;
    protected override bool NeverSleeps => true;

    private MegaBombVisualController Counter => Object.Get<MegaBombVisualController>();

    protected override void CollectRange(GridCell cell, List<GridCell> range) { }

    public override void InitHitPoints(int hitPoints)
    {
        currentCounterValue = InitialCounterValue = hitPoints;
        Counter.InitCounterValue(hitPoints);
    }

    /// <summary>The counter is one digit, and wraps round.</summary>
    public void SetCounterValue(int value)
    {
        // With a maximum of 9, 10 becomes 0 and −1 becomes 9.
        currentCounterValue = value > MaxHitPoints ? 0 : value < 0 ? MaxHitPoints : value;
        Counter.SetCounterValue(currentCounterValue);
    }

    /// <summary>In the editor, a press with the keypad's minus or plus held winds the counter.</summary>
    public override void StartManualDetonation(Vector3 impactPosition)
    {
        int step = (Input.IsHeld(Key.KeypadPlus) ? 1 : 0) - (Input.IsHeld(Key.KeypadMinus) ? 1 : 0);
        if (Editor is not null && step != 0)
        {
            SetCounterValue(currentCounterValue + step);
            // Every stroke of the brush resets the bombs.
            InitialCounterValue = currentCounterValue;
        }
        base.StartManualDetonation(impactPosition);
    }

    public override void PlaceOnCell(GridCell targetCell)
    {
        base.PlaceOnCell(targetCell);
        FillSquare();
    }

    public override void LeaveBoard()
    {
        // Done while ContainerCell still gives the corner; a cell that holds something else is
        // left as it is.
        foreach (var cell in RestOfSquare(ContainerCell))
            if (cell?.Content == this) cell.Content = null;
        base.LeaveBoard();
    }

    public override void Trigger(Bomb? origin)
    {
        if (currentCounterValue <= 0 || invincibleUntilNextTurn) return;
        SetCounterValue(currentCounterValue - 1);
        invincibleUntilNextTurn = true;
        visualController.Hit();
        // From 3, hits in three separate turns give 2, 1 and 0, and only the last goes on to
        // Detonate.
        if (currentCounterValue > 0) return;
        if (ChargeSoundEffect is { } charge) SfxManager.Instance?.PlaySfx(charge, allowDoublons: false);
        Detonate();
    }

    public override void OnTurnEnd() => invincibleUntilNextTurn = false;

    public override void ResetBomb(bool gridReset = false)
    {
        base.ResetBomb(gridReset);
        FillSquare();
        invincibleUntilNextTurn = false;
        InitHitPoints(InitialCounterValue);
    }

    /// <summary>
    /// A neighbour that does not exist is null and fails the pattern, so the whole square must be
    /// there and empty.
    /// </summary>
    protected override bool FitsOn(GridCell cell) => RestOfSquare(cell).Append(cell).All(part => part is { Content: null });

    protected override void OnStart()
    {
        InitHitPoints(InitialCounterValue);
        base.OnStart();
    }

    private static IEnumerable<GridCell?> RestOfSquare(GridCell? corner) =>
        FurtherCells.Select(way => corner?.neighbors[(int)way]);

    private void FillSquare()
    {
        foreach (var cell in RestOfSquare(Cell)) cell?.Content = this;
    }
}
