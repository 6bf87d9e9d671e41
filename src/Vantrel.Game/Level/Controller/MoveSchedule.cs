using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The bombs pushed in one turn. They slide together, a cell at a time, until each is blocked.</summary>
internal sealed class MoveSchedule
{
    private readonly List<Bomb> movingBombs = [];

    public void Add(Bomb bomb)
    {
        if (!movingBombs.Contains(bomb)) movingBombs.Add(bomb);
    }

    public void Clear() => movingBombs.Clear();

    public void Apply()
    {
        // The bomb furthest ahead goes first, and so makes room for the one behind it in the same pass.
        var slides = movingBombs
            .Select(bomb => (Bomb: bomb, Way: BombMoveDirection.GetDirection(bomb.moveDirection, returnNullDirection: true)))
            .OrderByDescending(slide => slide.Way?.priority)
            .ThenByDescending(slide => Vector3.Dot(slide.Bomb.Cell.Position, slide.Way?.moveVector ?? Vector3.Zero))
            .ToList();
        Clear();

        while (slides.Exists(slide => slide.Bomb.moveDistance > 0))
            foreach (var (bomb, way) in slides) Step(bomb, way);
        foreach (var (bomb, _) in slides) bomb.ApplyMove();
    }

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
