using Vantrel.Board;

namespace Vantrel.Pieces;

// Being pushed. The pushes of one turn add up, and the level controller carries them out at its end.
public abstract partial class Bomb
{
    /// <summary>A distance that only an obstacle ends.</summary>
    protected const int UntilBlocked = 99;

    private const float CancellingAngle = 95;

    /// <summary>The sum of this turn's pushes.</summary>
    public Vector3 moveDirection { get; private set; }

    /// <summary>Cells still to go.</summary>
    public int moveDistance { get; set; }

    /// <summary>It was pushed this turn with room ahead, so its own cell counts as room for the bomb behind.</summary>
    public bool WillMove { get; set; }

    /// <param name="propagateMove">Its hat hears of the push.</param>
    public virtual void MoveBomb(Vector3 direction, int distance, bool propagateMove = true)
    {
        if (!CanBeMoved) return;
        bool cancels = Vectors.Angle(moveDirection, direction) > CancellingAngle;
        moveDirection = cancels ? Vector3.Zero : (moveDirection + direction).Normalized;
        moveDistance = distance;

        var (ahead, pushedAt) = (NeighborToward(moveDirection), NeighborToward(direction));
        if (propagateMove && IsUnlit && IsFree(ahead) && IsFree(pushedAt)) hatContainer?.OnBombMoves(direction, distance);

        if (moveDirection == Vector3.Zero)
        {
            moveDistance = 0;
            return;
        }
        if (IsFree(ahead)) WillMove = true;
        else moveDistance = 0;
        if (IsUnlit) Controller?.ScheduleBombMovement(this);
    }

    /// <summary>Ends a slide, once the bomb is on the cell where it stops.</summary>
    public virtual void ApplyMove()
    {
        SetNewPosition(Cell.Position);
        ForgetMove();
        ForceUpdateSleep();
    }

    public void SetNewPosition(Vector3 position) => visualController.SetNewPosition(position);

    /// <summary>Sends the bomb sliding away from another.</summary>
    public void PushAwayFrom(Bomb origin) => MoveBomb((Cell.Position - origin.Cell.Position).Normalized, UntilBlocked);

    /// <summary>Pushes all the bombs of its range before it hits any, since a bomb that is already lit does not slide.</summary>
    /// <param name="lowestOrderFirst">Pushes and hits them by their order, those of one order as they stand.</param>
    protected void Scatter(List<GridCell> range, bool lowestOrderFirst = false)
    {
        var bombs = Lent<Bomb>.Take();
        foreach (var bomb in BombsOn(range))
            if (lowestOrderFirst) InsertByOrder(bombs, bomb);
            else bombs.Add(bomb);
        foreach (var bomb in bombs) bomb.PushAwayFrom(this);
        foreach (var bomb in bombs) bomb.Trigger(this);
        Lent<Bomb>.Return(bombs);
    }

    private static bool IsFree(GridCell? cell) => cell is { Content: null or { WillMove: true } };

    private GridCell? NeighborToward(Vector3 direction) => BombMoveDirection.GetDirection(direction)?.From(Cell);

    private void ForgetMove() => (moveDirection, moveDistance, WillMove) = (Vector3.Zero, 0, false);
}
