using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

// The marks on the ground that show where a dragged bomb would stand and what it would hit.
public abstract partial class Bomb
{
    private const float MarkingsFadeTime = 1;

    private GridMarkingsController? markings;
    private GridCell? hoveredCell;

    public Template? GridMarkingPrefab { get; set; }
    public Template? HitMarkPrefab { get; set; }
    public Template? SmallHitMarkPrefab { get; set; }

    /// <summary>Made on first use; none for a bomb that cannot be dragged.</summary>
    public GridMarkingsController? gridMarkingsController
    {
        get
        {
            if (!isDraggable) return null;
            if (markings is not null) return markings;
            markings = GridMarkingPrefab?.Instantiate().FindBelow<GridMarkingsController>();
            if (markings is not null) InitMarkings();
            return markings;
        }
    }

    /// <summary>The lines along which its preview draws rays.</summary>
    protected virtual (bool Horizontal, bool Vertical) Rays => (false, false);

    /// <summary>The rays of a bomb that acts along the line it lies on.</summary>
    protected (bool Horizontal, bool Vertical) OwnLine => (!isVertical, isVertical);

    /// <summary>Moves the preview to the cell under the dragged bomb.</summary>
    public void UpdateMarkings(GridCell? targetCell)
    {
        if (gridMarkingsController is not { } preview || targetCell == hoveredCell) return;
        hoveredCell = targetCell;
        if (targetCell is null || !FitsOn(targetCell))
        {
            preview.ToggleMarkings(false);
            UpdateHitMarkings(targetCell);
            return;
        }
        preview.SetTargetPosition(targetCell.Position);
        preview.ToggleMarkings(true);
        UpdateHitMarkings(targetCell);
    }

    /// <summary>Marks what the bomb would hit from a free cell.</summary>
    private void UpdateHitMarkings(GridCell? targetCell)
    {
        if (gridMarkingsController is not { } preview) return;
        if (targetCell is null || !FitsOn(targetCell))
        {
            preview.HideHitMarkers();
            return;
        }
        preview.ShowHitMarkers(GetRange(targetCell));
        UpdateRayMarks(preview);
    }

    /// <summary>Fades the preview out for good.</summary>
    public void HideMarkings()
    {
        markings?.ToggleMarkings(false);
        markings?.HideHitMarkers();
        Run(GameplayTimer.Start(MarkingsFadeTime, DestroyMarkings));
    }

    public void DestroyMarkings()
    {
        markings?.Object.Destroy();
        markings = null;
    }

    /// <summary>Aims the rays, just after the range has been asked for the hovered cell.</summary>
    protected virtual void UpdateRayMarks(GridMarkingsController preview) { }

    private void InitMarkings()
    {
        if (gridMarkingsController is not { } preview) return;
        InitPositionMarkings();
        preview.InitMarkings(Rays.Horizontal, Rays.Vertical);
    }

    /// <summary>Gives the preview its hit marks, and puts it on the bomb's cell.</summary>
    private void InitPositionMarkings()
    {
        if (gridMarkingsController is not { } preview) return;
        if (HitMarkPrefab is { } large && SmallHitMarkPrefab is { } small) preview.SetHitMarkerPrefabs(large, small);
        CenterOnCell(preview);
    }

    private void SettleMarkings()
    {
        if (gridMarkingsController is not { } preview) return;
        CenterOnCell(preview);
        preview.ToggleDragged(false, false);
        preview.HideHitMarkers();
    }

    private void CenterOnCell(GridMarkingsController preview)
    {
        if (ContainerCell is not { } cell) return;
        preview.Transform.Position = cell.Position;
        preview.SetTargetPosition(cell.Position);
    }
}
