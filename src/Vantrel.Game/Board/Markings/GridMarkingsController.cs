using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>
/// One bomb's marks on the ground: where it would stand, along which lines it would fire, and what it would hit.
/// </summary>
public sealed class GridMarkingsController : Component
{
    // Each kind lies at a height of its own, so that they never fight over the same pixels.
    private const float PositionMarkersOffset = 0.005f, RayMarkersOffset = 0.01f;
    private const float CircleMarkersOffset = 0.015f, HitMarkersOffset = 0.02f;
    private const float FollowSpeed = 15;

    private readonly List<GridMarking> allBombMarkings = [];
    private Template? HitMarkerPrefab, SmallHitMarkerPrefab;
    private Vector3 targetPosition;
    private bool hasRays;

    public required GridMarking PositionMarker { get; init; }
    public required GridMarking CircleMarker { get; init; }
    public required RayGridMarking northRayMarker { get; init; }
    public required RayGridMarking southRayMarker { get; init; }
    public required RayGridMarking eastRayMarker { get; init; }
    public required RayGridMarking westRayMarker { get; init; }

    public static void ToggleAllPositionMarks(bool toggle, GridMarkingsController? excluded = null)
    {
        foreach (var markings in GridMarkingsContainer.Instance?.Object.FindAllBelow<GridMarkingsController>() ?? [])
            if (markings != excluded) markings.TogglePositionMark(toggle);
    }

    /// <summary>Sets the markers up for a bomb's lines; one that has none loses the circle and the rays for good.</summary>
    public void InitMarkings(bool hasHorizontalRays, bool hasVerticalRays)
    {
        allBombMarkings.Clear();
        Object.SetParent(GridMarkingsContainer.Current.Object);
        Use(PositionMarker, PositionMarkersOffset);
        hasRays = hasHorizontalRays || hasVerticalRays;
        if (hasRays)
        {
            Use(CircleMarker, CircleMarkersOffset);
            UseRay(eastRayMarker, GridDirection.East, hasHorizontalRays);
            UseRay(westRayMarker, GridDirection.West, hasHorizontalRays);
            UseRay(northRayMarker, GridDirection.North, hasVerticalRays);
            UseRay(southRayMarker, GridDirection.South, hasVerticalRays);
        }
        else
        {
            GridMarking[] unused = [CircleMarker, eastRayMarker, westRayMarker, northRayMarker, southRayMarker];
            foreach (var marker in unused) marker.Object.DestroyNow();
        }
    }

    public void SetHitMarkerPrefabs(Template? hitMarker, Template? smallHitMarker) =>
        (HitMarkerPrefab, SmallHitMarkerPrefab) = (hitMarker, smallHitMarker);

    public void SetTargetPosition(Vector3 position) => targetPosition = position;

    /// <summary>Markers that were hidden appear at the target, where visible ones glide to it.</summary>
    public void ToggleMarkings(bool toggle)
    {
        foreach (var marker in allBombMarkings)
        {
            if (toggle && !marker.show) Transform.Position = targetPosition;
            marker.show = toggle;
        }
    }

    /// <summary>While a bomb is dragged, its marks are the only ones on the board.</summary>
    public void ToggleDragged(bool toggle, bool fromInventory)
    {
        ToggleAllPositionMarks(!toggle, this);
        if (fromInventory) return;
        foreach (var marker in allBombMarkings) marker.TogglePlaced(!toggle);
        if (!toggle) HideHitMarkers();
    }

    public void TogglePositionMark(bool toggle) => PositionMarker.show = toggle;

    /// <summary>Marks the cells of a range in place of the last. Rays already show the empty cells that they cross.</summary>
    public void ShowHitMarkers(IEnumerable<GridCell?>? hitCells)
    {
        HideHitMarkers();
        foreach (var cell in hitCells?.OfType<GridCell>() ?? [])
            if (!hasRays || cell.Content is not null) InstantiateHitMarker(cell.Position, smallMarker: cell.Content is null);
    }

    public void HideHitMarkers() => HitMarkerPool.HideAll();

    public void InstantiateHitMarker(Vector3 position, bool smallMarker)
    {
        if ((smallMarker ? SmallHitMarkerPrefab : HitMarkerPrefab) is { } template)
            HitMarkerPool.Show(template, position with { Y = HitMarkersOffset });
    }

    protected override void Update() => Transform.Position =
        Vectors.Lerp(Transform.Position, targetPosition, Time.Delta * TimeManager.Current.TimeScale * FollowSpeed) with { Y = 0 };

    private void UseRay(RayGridMarking ray, GridDirection direction, bool isActive)
    {
        ray.Object.ActiveSelf = isActive;
        ray.SetGridBoundDirection(direction);
        Use(ray, RayMarkersOffset);
    }

    private void Use(GridMarking marker, float height)
    {
        marker.Transform.LocalPosition = Vector3.Up * height;
        marker.InitVisuals();
        allBombMarkings.Add(marker);
    }
}
