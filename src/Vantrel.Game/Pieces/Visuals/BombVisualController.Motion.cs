using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

// Where the bomb is shown, and which way it faces.
public partial class BombVisualController
{
    /// <summary>The mouse carries a bomb by its top, this far above the ground.</summary>
    public const float MouseDragAltitude = 1.1f;

    private const float PositionAnimationSpeed = 20, QuarterTurnDuration = 0.15f;

    // In cells a second; a slide longer than this many cells speeds up rather than last longer.
    private const float SlideSpeed = 9, LongestSlide = 6;

    private Vector3 targetPosition, movementStartPosition;
    private float bombMovementTimer, slideDuration, verticalAngleOffset;
    private bool isDragged;

    public Transform HorizontalWrapperTransform { get => field ?? Transform; set; }
    public Transform VerticalWrapperTransform { get => field ?? HorizontalWrapperTransform; set; }
    public Transform ModelTransform { get => field ?? VerticalWrapperTransform; set; }

    /// <summary>The range of the model's tilt, onto which <see cref="CameraVerticalMaxAngles"/> is mapped.</summary>
    public Vector2 ModelVerticalMaxAngles { get; set; } = new(0, 70);

    public Vector2 CameraVerticalMaxAngles { get; set; } = new(15, 70);
    public Vector3 ModelAnglesOffset { get; set; }
    public bool VerticalFollow { get; set; } = true;

    /// <summary>When false the model is turned back about its Z axis, so that it keeps showing the line it lies on.</summary>
    public bool HorizontalFollow { get; set; } = true;

    public bool followCamera { get; set; } = true;

    private DragPivot? dragPivot => field ??= Object.FindBelow<DragPivot>();

    /// <summary>Starts a slide.</summary>
    public void SetNewPosition(Vector3 atPosition)
    {
        (movementStartPosition, targetPosition, bombMovementTimer) = (Transform.Position, atPosition, 0);
        slideDuration = MathF.Min(LongestSlide, Vector3.Distance(movementStartPosition, atPosition)) / SlideSpeed;
    }

    public void StartPotentialDrag() => Anchor(true);

    public void StopPotentialDrag() => Anchor(false);

    public void SetAsDraggedObject(bool setPositionImmediate)
    {
        if (!bombController.isDraggable) return;
        dragPivot?.isAnchored = false;
        isDragged = true;
        UpdateDrag(setPositionImmediate);
        ToggleOverlay(true);
        InitBombVisuals();
    }

    public void SetAsPlaced(Vector3 atPosition)
    {
        (isDragged, targetPosition, movementStartPosition) = (false, atPosition, atPosition);
        ToggleOverlay(false);
    }

    /// <summary>Lets go of a bomb that is on its way back to the bar, which must not mark the cell under it again.</summary>
    public void StopFollowingPointer() => isDragged = false;

    /// <summary>Draws the bomb and its hats over everything else.</summary>
    public void ToggleOverlay(bool toggle)
    {
        foreach (var part in Renderers) part.ToggleOverlayMode(toggle);
        bombController.hatContainer?.ToggleAllOverlays(toggle);
    }

    /// <summary>Shows the quarter turn that the bomb has just made.</summary>
    public void AnimateVerticalAngleOffset(bool isVertical)
    {
        float behind = isVertical ? -90 : 90;
        Run(GameplayTimer.Start(
            QuarterTurnDuration,
            () => verticalAngleOffset = 0,
            progress => verticalAngleOffset = behind * (1 - Maths.SmoothStep(progress))));
    }

    private void Anchor(bool toggle)
    {
        dragPivot?.isAnchored = toggle;
        followCamera = !toggle;
    }

    private void JumpTo(Vector3 position)
    {
        Transform.Position = targetPosition = movementStartPosition = position;
        bombMovementTimer = 1;
    }

    private void UpdateDrag(bool setPositionImmediate)
    {
        float altitude = PlatformManager.IsTouchscreen ? 0 : MouseDragAltitude;
        if (GestureManager.Current.GetItemDragCursorPosition(altitude) is not { } point) return;
        targetPosition = point with { Y = Bomb.SpawnAltitudeOffset };
        if (setPositionImmediate) Transform.Position = targetPosition;
        bombController.UpdateMarkings(TerrainGrid.GetContainingCell(Transform.Position));
        dragPivot?.AddMomentum(targetPosition - Transform.Position);
    }

    // On real time: a frozen game clock does not stop a slide.
    private void Glide()
    {
        if (GameplayManager.IsInstantiated && GameplayManager.Current is { isChainStarted: true } level)
        {
            bombMovementTimer = slideDuration > 0 ? MathF.Min(1, bombMovementTimer + Time.Delta / slideDuration) : 1;
            float share = level.BombMovementCurve.Evaluate(bombMovementTimer);
            Transform.Position = Vectors.LerpUnclamped(movementStartPosition, targetPosition, share);
        }
        else
        {
            Transform.Position = Vectors.Lerp(Transform.Position, targetPosition, Time.Delta * PositionAnimationSpeed);
        }
    }

    private void ComputeModelAngles()
    {
        if (!HorizontalFollow && !VerticalFollow) return;
        var viewer = LookAtTarget.Current.Transform;

        var angles = HorizontalWrapperTransform.LocalEulerAngles;
        HorizontalWrapperTransform.LookAt(viewer.Position);
        float yaw = HorizontalWrapperTransform.LocalEulerAngles.Y;
        HorizontalWrapperTransform.LocalEulerAngles = angles with { Y = yaw };

        float viewAngle = Vectors.Angle(HorizontalWrapperTransform.Forward, -viewer.Forward);
        float steepness = Maths.SmoothStep(Maths.InverseLerp(CameraVerticalMaxAngles.X, CameraVerticalMaxAngles.Y, viewAngle));
        float tilt = Maths.Lerp(ModelVerticalMaxAngles.X, ModelVerticalMaxAngles.Y, steepness);
        VerticalWrapperTransform.LocalEulerAngles = new Vector3(-tilt, 0, 0) + ModelAnglesOffset;

        if (HorizontalFollow) return;
        ModelTransform.LocalEulerAngles = new(0, 0, -(yaw + (bombController.isVertical ? 90 : 0) + verticalAngleOffset));
    }
}
