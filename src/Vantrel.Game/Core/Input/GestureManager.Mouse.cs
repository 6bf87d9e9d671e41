/*
 * Reads the mouse on each Update while gestures are on, where a touch device would read its
 * fingers. Taps and drags both measure from PreviousPointerPosition, which the press of a button
 * sets.
 */
namespace Vantrel.Core;

// The left button taps, the middle and right ones stand for one and two fingers, and the wheel pinches.
public sealed partial class GestureManager
{
    /// <summary>
    /// In screen heights: on a screen 1000 pixels high, a press released 50 or more pixels away is
    /// no tap.
    /// </summary>
    private const float maxTapOffset = 0.05f;
    private const float WheelToPinch = 0.25f, WheelDeadZone = 0.001f;

    private static Vector3 Mouse => Normalised(Input.MousePosition);

    private void ReadMouse()
    {
        if (Input.WasPressed(MouseButton.Left))
        {
            PreviousPointerPosition = Mouse;
            PressTap();
        }
        else if (Input.WasReleased(MouseButton.Left))
        {
            ReleaseTap(Input.MousePosition, stayedInPlace: Vector3.Distance(PreviousPointerPosition, Mouse) < maxTapOffset);
        }

        ReadDrag(MouseButton.Right, OnTwoFingerMove);
        ReadDrag(MouseButton.Middle, OnOneFingerMove);

        float pinch = Input.Wheel * WheelToPinch;
        if (MathF.Abs(pinch) > WheelDeadZone) OnPinch.Invoke(pinch);
    }

    private void ReadDrag(MouseButton button, Vector3Event move)
    {
        // The frame of the press only records the start, so the first move is not a jump.
        if (Input.WasPressed(button)) PreviousPointerPosition = Mouse;
        else if (Input.IsHeld(button)) Move(move, Mouse);
    }
}
