using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

// Nothing is saved but medals and opened doors: each visit works out from them what is open, and draws the roads.
public sealed partial class LevelSelectManager
{
    /// <summary>How far from the middle of a node its roads stop.</summary>
    public const float ConnexionOffset = 0.6f;

    private readonly List<Connexion> connexions = [];

    public required Color LockedNodeColor { get; init; }

    /// <summary>By <see cref="LevelState"/>.</summary>
    public required IReadOnlyList<Color> LevelStateColors { get; init; }

    /// <summary>By <see cref="LevelType"/>.</summary>
    public required IReadOnlyList<Sprite> LevelTypeSprites { get; init; }

    /// <summary>Every pin and door, by its id.</summary>
    public required IReadOnlyDictionary<string, LevelNode> Nodes { get; init; }

    public required IReadOnlyList<Level> RootLevelNodes { get; init; }
    public required Template LevelConnexionPrefab { get; init; }
    public required Transform LevelConnexionsContainer { get; init; }

    public Color GetLevelStateColor(LevelState state) => LevelStateColors[(int)state];

    public Sprite GetLevelTypeSprite(LevelType type) => LevelTypeSprites[(int)type];

    public Color GetLockedNodeColor() => LockedNodeColor;

    public void BuildLevelConnexions()
    {
        levelResults.Clear();
        foreach (var line in LevelConnexionsContainer.Object.Children.ToArray()) line.DestroyNow();
        foreach (var zone in Stage.FindAll<Zone>()) zone.InitZone();

        HashSet<LevelNode> visited = [];
        foreach (var root in RootLevelNodes)
        {
            root.InitLevelNode(false);
            BuildLevelConnexion(root, visited);
        }
        UnlockBackward();
        ColorLines();
        connexions.Clear();
        SaveCompletionPercentages();
    }

    /// <summary>Draws the roads out of a node, opens their ends if it is completed, and walks on along each.</summary>
    private void BuildLevelConnexion(LevelNode levelNode, HashSet<LevelNode> visited)
    {
        if (!visited.Add(levelNode)) return;
        if (levelNode is Level pin) CheckSavedLevelGUID(pin);
        foreach (var road in levelNode.neighbors)
        {
            var line = DrawLine(levelNode, road);
            connexions.Add(new(line, levelNode, road.Neighbor));
            levelNode.ParentZone?.AddMapItem(line);
            (levelNode as Door)?.AddConnexion(line);
            road.Neighbor.InitLevelNode(isLocked: !levelNode.isCompleted);
            BuildLevelConnexion(road.Neighbor, visited);
        }
    }

    private LevelConnexion DrawLine(LevelNode source, LevelNeighbor road)
    {
        bool isLit = source.isCompleted || road.Neighbor.isCompleted;
        List<Vector3> course = [source.Transform.Position, .. road.Waypoints, road.Neighbor.Transform.Position];
        (course[0], course[^1]) = (End(course[0], course[1]), End(course[^1], course[^2]));

        var line = LevelConnexionPrefab.Instantiate(LevelConnexionsContainer.Object).Get<LevelConnexion>();
        line.InitConnexion(course, isLit ? Color.White : LockedNodeColor);
        return line;

        Vector3 End(Vector3 node, Vector3 toward) =>
            node + (toward - node).Normalized * ConnexionOffset + Vector3.Up * (isLit ? LevelConnexion.Lift : 0);
    }

    private void CheckSavedLevelGUID(Level node)
    {
        if (node.LevelData is not { } level) return;
        if (level.LevelGuid == "") Log.Error($"WEE WOO YOU'VE GOT A LEVEL WITHOUT A GUID AND IT'S CALLED {level.Name}");
        else if (level.LevelGuid == savedLevelNodeGUID) savedLevelNode = node;
    }

    // Where roads rejoin, a won pin also opens the last pin of the road not taken, and that one alone.
    private void UnlockBackward()
    {
        var behindMedals = connexions.FindAll(road => road is { node1: Level, node2: Level { State: >= LevelState.Bronze } });
        foreach (var road in behindMedals) road.node1.Unlock();
    }

    private void ColorLines()
    {
        foreach (var (line, from, to) in connexions)
        {
            if (from is Level { isLocked: true } && to is Door { isCompleted: true }) line.Lock();
            else if (!from.isLocked && !to.isLocked) line.Unlock();
        }
    }

    private readonly record struct Connexion(LevelConnexion levelConnexion, LevelNode node1, LevelNode node2);
}
