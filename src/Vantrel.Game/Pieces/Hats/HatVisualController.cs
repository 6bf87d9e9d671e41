/*
 * Moves a hat and shows its state. Assigning hatContainer takes it out of its old stack, then
 * seats or detaches it. During a drag, hovering over a bomb makes that assignment, so the hat
 * snaps on before it is dropped, and EndDrag leaves it there. Update glides toward targetPosition,
 * and LateUpdate copies the visual values to the renderers.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Shows a hat: seats it on its bomb, carries it under the pointer, and feeds its animator and shaders.</summary>
public sealed class HatVisualController : Component
{
    private const float PositionAnimationSpeed = 20, DragAltitude = 0.6f, ShadePerDepth = 0.13f;

    private static readonly ShaderKey AppearanceKey = "_Appearance", ShadeKey = "_ShadeValue";
    private static readonly ShaderKey OutlineVisibilityKey = "_OutlineVisibility", OutlineWidthKey = "_OutlineWidthFactor";

    private readonly Absorption absorption = new();
    private bool isDragged;
    /// <summary>
    /// Local to the seat while the hat is seated, in world space while it has no parent.
    /// </summary>
    private Vector3 targetPosition;

    public required BombRenderer[] ModelRenderers { get; init; }

    /// <summary>The second one plays when the hat is put on.</summary>
    public required VFXController[] HatVfxs { get; init; }

    public Transform? HatCenter { get; init; }
    public Vector3 DragRotationOffset { get; init; } = new(-50, 0, 0);

    public float AppearanceValue { get; set; }
    public float ShadeValue { get; private set; }
    public bool OutlineVisible { get; set; } = true;
    public float OutlineWidthFactor { get; set; } = 1;
    public float DissolveValue { get; set; }
    public float FlashingValue { get; set; }
    public float DissabledValue { get; set; }

    public Transform hatCenter => HatCenter ?? Transform;

    /// <summary>The stack it sits in. Offered one that has no room for it, the hat ends up in none.</summary>
    public HatContainer? hatContainer
    {
        get;
        set
        {
            // Settled before the hat leaves its old stack, where it still counts. A hard hat
            // offered a stack of three fails at 3 < 3 and ends up in none.
            bool joins = value?.IsAvailable(hatController) == true;
            field?.RemoveHat(hatController);
            field = joins ? value : null;
            if (field is null)
            {
                Detach();
                return;
            }
            // Must come before AddHat: containerTransform asks the top hat for its seat, and once
            // added, this hat would be the top and could be seated on itself.
            SeatOn(field.containerTransform);
            field.AddHat(hatController);
        }
    }

    private Hat hatController => field ??= Object.Get<Hat>();
    private Animator animator => field ??= Object.Get<Animator>();

    public void OnStateChange(Hat.HatState newState) => animator.SetInteger("HatState", (int)newState);

    public void SetMovable(bool toggle) => animator.SetBool("Movable", toggle);

    public void ToggleGrabbed(bool toggle) => animator.SetBool("Grabbed", toggle);

    /// <summary>
    /// Depths 0 and 1 stay unshaded, so a top hat shown one deeper during a chain does not darken;
    /// depth 2 gives 0.13 and depth 3 gives 0.26.
    /// </summary>
    public void SetDepth(int depthLevel) => ShadeValue = Math.Max(depthLevel - 1, 0) * ShadePerDepth;

    public void PlayVFX(int vfxIndex) => HatVfxs[vfxIndex].PlayVfx();

    public void ToggleOverlay(bool toggle) => Array.ForEach(ModelRenderers, part => part.ToggleOverlayMode(toggle));

    /// <summary>Restarts the present animation at a point, from 0 to 1.</summary>
    public void SyncAnimation(float time) => animator.Progress = time;

    public float GetAnimationTime() => animator.Progress;

    public void Absorb(Vector3 absorbCenter, float absorbDuration) => absorption.Start(this, absorbCenter, absorbDuration);

    public void ResetHat() => absorption.Reset();

    /// <summary>Attaches the hat to a seat, onto which it then glides.</summary>
    public void SeatOn(Transform seat)
    {
        Object.SetParent(seat.Object);
        (targetPosition, Transform.LocalRotation, Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    /// <summary>Leaves the hat hanging where it is.</summary>
    public void Detach()
    {
        Object.SetParent(null);
        // Without this, the zero left by SeatOn would be read as a world position and the hat
        // would glide to the origin.
        targetPosition = Transform.Position;
    }

    public void StartDrag(bool setPositionImmediate)
    {
        isDragged = true;
        UpdateDrag();
        if (setPositionImmediate) Transform.Position = targetPosition;
        BombCollider.OnHoveredBombChanged.AddListener(this, OnHoverBomb);
        // A bomb already under the pointer raises no change event, so it is handled here.
        if (BombCollider.hoveredBomb is not null) OnHoverBomb();
        ToggleGrabbed(true);
    }

    public void EndDrag()
    {
        isDragged = false;
        BombCollider.OnHoveredBombChanged.RemoveListener(OnHoverBomb);
        ToggleGrabbed(false);
    }

    protected override void Update()
    {
        // A hat snapped to a bomb skips this and keeps the seat as its target.
        if (isDragged && hatContainer is null)
        {
            UpdateDrag();
            Transform.LookAt(LookAtTarget.Current.Transform.Position);
            Transform.EulerAngles += DragRotationOffset;
        }
        // Covers a share of the remaining way: 0.2 of it in a frame of 0.01 s.
        Transform.LocalPosition = Vectors.Lerp(Transform.LocalPosition, targetPosition, Time.Delta * PositionAnimationSpeed);
    }

    protected override void LateUpdate()
    {
        foreach (var part in ModelRenderers)
        {
            var renderer = part.Renderer;
            (renderer[AppearanceKey], renderer[ShadeKey]) = (AppearanceValue, ShadeValue);
            (renderer[OutlineVisibilityKey], renderer[OutlineWidthKey]) = (OutlineVisible ? 1f : 0f, OutlineWidthFactor);
            part.Show(FlashingValue, DissolveValue, DissabledValue, absorption);
        }
    }

    /// <summary>
    /// With no cursor position, the last target stands.
    /// </summary>
    private void UpdateDrag() =>
        targetPosition = GestureManager.Current.GetItemDragCursorPosition(DragAltitude) ?? targetPosition;

    /// <summary>
    /// No bomb, a bomb without a cell or a refusal from the level unseats the hat; with no level
    /// running, placement is allowed.
    /// </summary>
    private void OnHoverBomb() =>
        hatContainer = BombCollider.hoveredBomb is { ContainerCell: { } cell } bomb
            && GameplayManager.Instance?.CanPlaceItemAt(cell.Position) != false ? bomb.hatContainer : null;
}
