using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The bombs pushed in one turn. They slide together, a cell at a time, until each is blocked.</summary>
internal sealed class MoveSchedule
{
    private static readonly Comparison<Bomb> ByMove = CompareMovingBomb;

    private readonly List<Bomb> movingBombs = [];

    public void Add(Bomb bomb)
    {
        if (!movingBombs.Contains(bomb)) movingBombs.Add(bomb);
    }

    public void Clear() => movingBombs.Clear();

    public void MakeRoom(int bombs) => movingBombs.EnsureCapacity(bombs);

    public void Apply()
    {
        movingBombs.Sort(ByMove);
        var slides = Lent<(Bomb Bomb, BombMoveDirection? Way)>.Take(movingBombs.Capacity);
        foreach (var bomb in movingBombs) slides.Add((bomb, WayOf(bomb)));
        Clear();

        while (slides.Exists(static slide => slide.Bomb.moveDistance > 0))
            foreach (var (bomb, way) in slides) Step(bomb, way);
        foreach (var (bomb, _) in slides) bomb.ApplyMove();
        Lent<(Bomb Bomb, BombMoveDirection? Way)>.Return(slides);
    }

    /// <summary>
    /// Orders the slides of a turn: by direction, north-west first, then the bomb furthest ahead first, so that it makes
    /// room for the one behind it in the same pass.
    /// </summary>
    public static int CompareMovingBomb(Bomb a, Bomb b)
    {
        var (wayA, wayB) = (WayOf(a), WayOf(b));
        int byDirection = (wayB?.priority ?? -1).CompareTo(wayA?.priority ?? -1);
        if (byDirection != 0 || wayA is null) return byDirection;
        return Vector3.Dot(b.Cell.Position, wayA.moveVector).CompareTo(Vector3.Dot(a.Cell.Position, wayA.moveVector));
    }

    private static BombMoveDirection? WayOf(Bomb bomb) =>
        BombMoveDirection.GetDirection(bomb.moveDirection, returnNullDirection: true);

    private static void Step(Bomb bomb, BombMoveDirection? way)
    {
        if (bomb.moveDistance > 0 && way?.From(bomb.Cell) is { Content: null } next)
        {
            bomb.ContainerCell = next;
            bomb.moveDistance--;
        }
        else
        {
            bomb.moveDistance = 0;
        }
    }
}
