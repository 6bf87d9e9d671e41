namespace Vantrel.LevelSelect;

/// <summary>Marks a point of a <see cref="LinkPath"/>.</summary>
public sealed class LinkNode : Component;

/// <summary>A way between two nodes, through marked points.</summary>
public sealed record LinkPath(LevelNode End1, LevelNode End2, IReadOnlyList<LinkNode> Nodes)
{
    /// <summary>Its points from end to end, laid on the ground.</summary>
    public Vector3[] GetCoordinates() =>
        [.. Nodes.Prepend<Component>(End1).Append(End2).Select(point => point.Transform.Position with { Y = 0 })];
}
