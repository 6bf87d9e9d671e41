namespace Vantrel.LevelSelect;

/// <summary>
/// A road as it is drawn. Its object lies on its back, so that its X and Y span the ground and its Z points up.
/// </summary>
public sealed class LevelConnexion : MapItem
{
    /// <summary>Keeps an open road above a locked one where they share their way.</summary>
    public const float Lift = 0.001f;

    public required IReadOnlyList<RoadRenderer> TopRenderers { get; init; }

    /// <summary>Underlays, which keep their own colour.</summary>
    public required IReadOnlyList<RoadRenderer> BottomRenderers { get; init; }

    public required IReadOnlyList<SceneObject> LodContainers { get; init; }

    public void InitConnexion(IReadOnlyList<Vector3> vertices, Color connexionColor)
    {
        if (vertices.Count == 0) return;
        var start = Transform.Position = vertices[0];
        Vector3[] points = [.. vertices.Select(vertex => new Vector3(vertex.X - start.X, start.Z - vertex.Z, 0))];
        foreach (var line in TopRenderers.Concat(BottomRenderers)) line.Points = points;
        Paint(connexionColor);
    }

    public void Unlock() => Paint(Color.White);

    public void Lock()
    {
        Paint(LevelSelectManager.Current.GetLockedNodeColor());
        foreach (var line in TopRenderers) line.Points = [.. line.Points.Select(point => point with { Z = -Lift })];
    }

    public override void UpdateLod()
    {
        for (int i = 0; i < LodContainers.Count; i++) LodContainers[i].ActiveSelf = i == LodLevel;
    }

    private void Paint(Color color)
    {
        foreach (var line in TopRenderers) line.Color = color;
    }
}
