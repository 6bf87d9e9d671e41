/*
 * Turns the touches of a frame into taps, moves and pinches, and announces when a gesture is over.
 * ReadMove has to run before ReadPinch, because the pinch distance is measured from
 * PreviousPointerPosition, which ReadMove brings up to date. A move or pinch sets gesturing; a tap
 * alone does not, so it is followed by no OnGestureStops.
 */
namespace Vantrel.Core;

// The pointer is the only finger, or the point between the first two; a pinch is measured from it to the second finger.
public sealed partial class GestureManager
{
    private bool gesturing;
    private float PreviousPinchDistance;

    private void ReadTouches(ReadOnlySpan<Touch> touches)
    {
        ReadTap(touches);
        ReadMove(touches);
        ReadPinch(touches);
        // A lifting finger is still listed in its Ended frame, so the stop comes with the first
        // frame that has no touches.
        if (!gesturing || !touches.IsEmpty) return;
        OnGestureStops.Invoke();
        gesturing = false;
    }

    private void ReadTap(ReadOnlySpan<Touch> touches)
    {
        // A second finger cancels the tap for good: the finger that stays down cannot complete it
        // when it lifts.
        if (touches is not [var only]) tapDown = false;
        else if (only.Phase == TouchPhase.Began) PressTap();
        else if (only.Phase == TouchPhase.Ended) ReleaseTap(only.Position);
    }

    private void ReadMove(ReadOnlySpan<Touch> touches)
    {
        switch (touches)
        {
            // Lifts are matched before moves, since the pointer must pass from the midpoint to the
            // remaining finger. With fingers at 0.2 and 0.6 it stood at 0.4; when the second lifts
            // it becomes 0.2, and the next move is measured from there.
            case [var remaining, { Phase: TouchPhase.Ended } lifted]:
                Rebase(remaining, lifted);
                break;
            case [{ Phase: TouchPhase.Ended } lifted, var remaining]:
                Rebase(remaining, lifted);
                break;
            case [{ Phase: TouchPhase.Began }] or [{ Phase: TouchPhase.Began }, _] or [_, { Phase: TouchPhase.Began }]:
                PreviousPointerPosition = PointerOf(touches);
                break;
            case [{ Phase: TouchPhase.Moved }, ..]:
                Move(touches.Length == 1 ? OnOneFingerMove : OnTwoFingerMove, PointerOf(touches));
                AnnounceGesture();
                break;
        }
    }

    private void ReadPinch(ReadOnlySpan<Touch> touches)
    {
        if (touches is not [var first, var second, ..]) return;
        float distance = DistanceTo(second);
        if (touches is [_, { Phase: TouchPhase.Began }])
        {
            PreviousPinchDistance = distance;
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            // With the pointer midway, this is half the change in spread: fingers going from 0.2
            // and 0.6 to 0.1 and 0.7 give 0.3 - 0.2 = 0.1.
            OnPinch.Invoke(distance - PreviousPinchDistance);
            PreviousPinchDistance = distance;
            AnnounceGesture();
        }
    }

    /// <summary>
    /// Needs at least one touch; fingers after the second are ignored.
    /// </summary>
    private static Vector3 PointerOf(ReadOnlySpan<Touch> touches) =>
        Normalised(touches is [var first, var second, ..] ? (first.Position + second.Position) / 2 : touches[0].Position);

    private float DistanceTo(Touch finger) => Vector3.Distance(PreviousPointerPosition, Normalised(finger.Position));

    private void Rebase(Touch pointer, Touch other)
    {
        PreviousPointerPosition = Normalised(pointer.Position);
        PreviousPinchDistance = DistanceTo(other);
    }

    private void AnnounceGesture()
    {
        OnGestureStarts.Invoke();
        gesturing = true;
    }
}
