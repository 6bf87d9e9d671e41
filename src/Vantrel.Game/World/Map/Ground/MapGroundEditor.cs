namespace Vantrel.LevelSelect;

/// <summary>A region's ground in the ground editor.</summary>
public sealed record GroundPlot(MapRegion Region, LevelSelectTilemap Tilemap)
{
    /// <summary>Its land as the tilemap now has it.</summary>
    public IReadOnlyList<string> Land => Region.LandWith(Tilemap.tiles.Select(MapRegion.CellOf).ToHashSet());

    /// <summary>Whether a point of the world lies over the region's rows.</summary>
    public bool Holds(Vector3 point) => CellUnder(point) is var cell
        && cell.X >= 0 && cell.Y >= 0 && cell.X < Region.Size.X && cell.Y < Region.Size.Y;

    /// <summary>A cell may change if it lies within the rows and bears no pin and no door, which need ground.</summary>
    public bool CanChange(Vector3 point) => Holds(point) && !Region.Places.Any(place =>
        place is not MapWaypoint && new Vector2Int((int)MathF.Round(place.At.X), (int)MathF.Round(place.At.Y)) == CellUnder(point));

    private Vector2Int CellUnder(Vector3 point) => MapRegion.CellOf(Tilemap.Transform.InverseTransformPoint(point).XZ);
}

/// <summary>
/// Lays and digs the map's ground with the mouse, as the level editor paints a board: a stroke does to every cell what it
/// did to its first, on the region that it began over, and spares the cells of pins and doors.
/// </summary>
public sealed class MapGroundEditor : Component
{
    // Over the ground, which would otherwise hide it; in the tilemap's own units.
    private const float MarkerLift = 0.02f;

    // The marker's round of the square, from its south-west corner.
    private static readonly Vector2[] Outline = [new(0, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)];

    private readonly HashSet<GroundPlot> unkept = [];

    // What the present stroke does: whatever its first cell became.
    private bool? strokeAdds;

    // What the label shows: a region, and whether it has changes still to write.
    private (GroundPlot?, bool) labelled;

    public required IReadOnlyList<GroundPlot> Plots { get; init; }

    /// <summary>Outlines the cell under the pointer, in grey.</summary>
    public required LineRenderer Marker { get; init; }

    /// <summary>Names the region under the pointer, and marks one whose land is not yet written.</summary>
    public required Label RegionLabel { get; init; }

    /// <summary>Writes a region's new land where it is kept.</summary>
    public required Action<MapRegion, IReadOnlyList<string>> Keep { get; init; }

    /// <summary>The region under the pointer, or the one that the present stroke began over.</summary>
    public GroundPlot? selected { get; private set; }

    protected override void OnCreate() => Marker.UsesWorldSpace = true;

    protected override void Update()
    {
        if (!Input.IsHeld(MouseButton.Left)) strokeAdds = null;
        var point = Camera.Main?.ScreenPointToRay(Input.MousePosition).HitPlane(Vector3.Zero, Vector3.Up);
        if (strokeAdds is null) selected = point is { } over ? PlotUnder(over) : null;
        if (Input.IsHeld(Key.LeftControl) && Input.WasPressed(Key.S)) KeepAll();
        ShowSelection();
        if (selected is not { Tilemap: var tilemap } plot || point is not { } at) return;

        tilemap.SetCursorPosition(tilemap.Transform.InverseTransformPoint(at));
        ShowMarker(tilemap);
        // A press on a panel or a pin is not meant for the ground.
        if (Input.WasPressed(MouseButton.Left) && Pointer.Pick(Input.MousePosition) is null && plot.CanChange(at))
            strokeAdds = !tilemap.GetTileAt(at);
        if (strokeAdds is { } adds && plot.CanChange(at)) Edit(plot, () => tilemap.SetTile(at, adds));
        if (Input.WasPressed(Key.Delete)) Edit(plot, tilemap.Clear);
    }

    // The map's pins would otherwise take the clicks, once its visit hands them over.
    protected override void LateUpdate() => LevelNode.LockControls = true;

    private void Edit(GroundPlot plot, Action edit)
    {
        int before = plot.Tilemap.tiles.Count;
        edit();
        if (plot.Tilemap.tiles.Count != before) unkept.Add(plot);
    }

    private void KeepAll()
    {
        foreach (var plot in unkept) Keep(plot.Region, plot.Land);
        unkept.Clear();
    }

    private GroundPlot? PlotUnder(Vector3 point)
    {
        foreach (var plot in Plots)
            if (plot.Holds(point)) return plot;
        return null;
    }

    private void ShowSelection()
    {
        Marker.Object.ActiveSelf = selected is not null;
        var label = (selected, selected is not null && unkept.Contains(selected));
        if (label == labelled) return;
        labelled = label;
        RegionLabel.Text = selected is null ? "" : label.Item2 ? $"{selected.Region.Name} *" : selected.Region.Name;
    }

    /// <summary>Around the unit square that holds the cursor, at the ground's height.</summary>
    private void ShowMarker(LevelSelectTilemap tilemap)
    {
        var cursor = tilemap.cursorPosition;
        float west = MathF.Floor(cursor.X), east = MathF.Ceiling(cursor.X);
        float south = MathF.Floor(cursor.Z), north = MathF.Ceiling(cursor.Z);
        Marker.Points.Clear();
        foreach (var corner in Outline)
            Marker.Points.Add(tilemap.Transform.TransformPoint(
                new(corner.X == 0 ? west : east, MarkerLift, corner.Y == 0 ? south : north)));
    }
}
