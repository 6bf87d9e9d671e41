/*
 * Grows and shrinks a pin's speech bubble along a curve, and each frame turns its body to the
 * viewer and moves its tail with the camera's pitch. ToggleBubble drives the scale of the whole,
 * while ToggleBubbleVisibility only switches the body's object on or off. OnStart has to record
 * the full scale before a toggle can use it.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelSelect;

/// <summary>A speech bubble over a pin, with the item that its level introduces.</summary>
public sealed class TutorialBubble : Component
{
    private Routine? dissolveCoroutine;
    private Vector3 initialScale;

    public required SpriteRenderer ItemSprite { get; init; }

    /// <summary>The body, which is turned toward the viewer.</summary>
    public required Transform WrapperTransform { get; init; }

    public required Transform TailTransform { get; init; }

    /// <summary>The tail's height at each end of <see cref="CameraAngleInterval"/>.</summary>
    public required Vector2 TailPositions { get; init; }

    public required Vector2 CameraAngleInterval { get; init; }
    public required Curve DissolveCurve { get; init; }
    public float DissolveDuration { get; init; } = 0.5f;
    public bool isToggled { get; private set; } = true;

    public void SetItemImage(Sprite? sprite) => ItemSprite.Sprite = sprite;

    /// <summary>Swells from nothing, or shrinks away.</summary>
    public void ToggleBubble(bool toggle)
    {
        // Since isToggled starts out true, a first call with true does nothing.
        if (toggle == isToggled) return;
        isToggled = toggle;
        if (toggle) ToggleBubbleVisibility(true);
        // Two timers would otherwise both write the scale.
        dissolveCoroutine?.Stop();
        // Shrinking reads the curve backwards: at progress 0.25 it is evaluated at 0.75.
        dissolveCoroutine = Run(GameplayTimer.Start(DissolveDuration, Settle,
            progress => Transform.LocalScale = initialScale * DissolveCurve.Evaluate(toggle ? progress : 1 - progress)));

        void Settle()
        {
            // Sets the exact end size, whatever the curve ends on. The body is hidden only now, so
            // that the shrinking can be seen.
            Transform.LocalScale = toggle ? initialScale : Vector3.Zero;
            if (!toggle) ToggleBubbleVisibility(false);
        }
    }

    public void ToggleBubbleVisibility(bool toggle) => WrapperTransform.Object.ActiveSelf = toggle;

    protected override void OnStart() => initialScale = Transform.LocalScale;

    protected override void Update()
    {
        WrapperTransform.LookAt(LookAtTarget.Current.Transform.Position);
        // With an interval of 30 to 70, a camera pitch of 50 gives 0.5 and puts the tail midway.
        float pitch = Maths.InverseLerp(CameraAngleInterval.X, CameraAngleInterval.Y,
            CameraController.Current.Transform.EulerAngles.X);
        TailTransform.LocalPosition = Vector3.Up * Maths.Lerp(TailPositions.X, TailPositions.Y, pitch);
    }
}
