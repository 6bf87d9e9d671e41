using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Board;

/// <summary>The landscaping tool: it adds and removes tiles, by taps or by strokes of the mouse.</summary>
public sealed class TerrainBuilder : Component
{
    private Vector3 currentCursorPosition;

    // What the present stroke paints: whatever its first tile became.
    private bool? currentToggle;
    private bool isStroking;

    public required ProceduralTerrain TerrainController { get; init; }

    /// <summary>The columns and rows within which the cursor is shown.</summary>
    public Vector2Int BoardSize { get; init; } = new(14, 8);

    public Transform? TileCursor { get; init; }
    public Transform? GridOverlay { get; init; }
    public Vector3 TerrainPlanePosition { get; init; }
    public Vector3 TerrainPlaneNormal { get; init; } = Vector3.Up;
    public DistortionData? ToggleDistortion { get; init; }
    public SoundEffect? ToggleOnSfx { get; init; }
    public SoundEffect? ToggleOffSfx { get; init; }
    public bool TapMode { get; init; }

    public bool isActive
    {
        get;
        set
        {
            field = value;
            GridOverlay?.Object.ActiveSelf = value;
            UpdateCursorVisibility();
        }
    }

    public bool isInteractable
    {
        get;
        set
        {
            field = value;
            UpdateCursorVisibility();
        }
    } = true;

    public void UpdateCursorVisibility() => TileCursor?.Object.ActiveSelf = isActive && isInteractable;

    public void UpdateCursorPosition(Vector2 pointerPosition)
    {
        if (Camera.Main?.ScreenPointToRay(pointerPosition).HitPlane(TerrainPlanePosition, TerrainPlaneNormal) is { } point)
            SetCursor(point);
    }

    /// <summary>Puts the cursor on the tile nearest to a point.</summary>
    public void SetCursor(Vector3 point)
    {
        var cursor = currentCursorPosition = Vector3.Round(point);
        TileCursor?.Position = cursor;
        TileCursor?.Object.ActiveSelf = cursor.X >= 0 && cursor.X < BoardSize.X && cursor.Z <= 0 && -cursor.Z < BoardSize.Y;
    }

    /// <summary>
    /// Sets the tile under the cursor, or with no value flips it. One that bears a bomb is left alone, and so is the
    /// last tile of the layout, since a board without ground would leave its old cells standing over the water.
    /// </summary>
    /// <returns>What the tile now is, or <paramref name="toggle"/> where there is none to change.</returns>
    public bool? ToggleTerrainOnCursor(bool? toggle = null)
    {
        var (column, row) = ((int)currentCursorPosition.X, (int)-currentCursorPosition.Z);
        bool before = TerrainController.GetTile(column, row);
        if (TerrainGrid.GetContainingCell(currentCursorPosition)?.Content is not null) return toggle;
        if (before && toggle != true && IsLastTile(column, row)) return toggle;
        bool? after = TerrainController.ToggleTile(column, row, toggle);

        if (after != before)
            TerrainDistortionsController.Instance?.CreateDistortion(currentCursorPosition, ToggleDistortion, true);
        // Heard whenever the tile has a value, changed or not: a stroke sounds every frame it is held.
        if ((after switch { true => ToggleOnSfx, false => ToggleOffSfx, null => null }) is { } sound)
            SfxManager.Instance?.PlaySfx(sound);
        GameplayManager.Instance?.DismissLandscapingHint();
        return after;
    }

    protected override void OnStart()
    {
        if (TapMode) GestureManager.Instance?.OnTap.AddListener(this, position => Tap(position.XY));
    }

    protected override void Update()
    {
        if (!Input.IsHeld(MouseButton.Left)) (isStroking, currentToggle) = (false, null);
        if (!isActive || !isInteractable || TapMode) return;
        UpdateCursorPosition(Input.MousePosition);
        // A press that began on a panel paints nothing, nor does one that asks for a trial explosion.
        isStroking |= Input.WasPressed(MouseButton.Left) && !Input.IsHeld(Key.LeftControl);
        if (isStroking) currentToggle = ToggleTerrainOnCursor(currentToggle);
    }

    private bool IsLastTile(int column, int row)
    {
        for (int i = 0; i < TerrainController.TerrainDimensions.X; i++)
            for (int j = 0; j < TerrainController.TerrainDimensions.Y; j++)
                if ((i, j) != (column, row) && TerrainController.GetTile(i, j)) return false;
        return true;
    }

    private void Tap(Vector2 position)
    {
        // A tap on a button or an item is not meant for the ground behind it.
        if (!isActive || Pointer.Pick(position) is not null) return;
        UpdateCursorPosition(position);
        ToggleTerrainOnCursor();
    }
}
