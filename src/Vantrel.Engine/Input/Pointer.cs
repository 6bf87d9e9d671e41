/*
 * Turns each frame's input into hover, press, click, drag and scroll calls on scene objects.
 * Host.Step calls Dispatch after Input.BeginFrame and before the stage's step, so handlers run
 * ahead of that step. Dispatch steps one lasting pointer for the mouse, or one for each finger on
 * a mobile platform; a step picks the target, updates hovering, then handles press or drag, and
 * release last. What a press found is kept until the release, so a drag goes on reaching its
 * object after the pointer has left it.
 */
namespace Vantrel.Engine;

/// <summary>The mouse with its left button, or one finger: finds what lies under it and calls the handlers there.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 8;
    private const int MouseId = -1;

    private static readonly Dictionary<int, Pointer> pointers = [];

    /// <summary>
    /// The target and its ancestors as of the last change of target, which is what exit calls are
    /// worked out from.
    /// </summary>
    private readonly List<SceneObject> entered = [];
    private SceneObject? pressed, draggable;
    private bool isDragging;

    static Pointer() => ProcessState.OnReset(pointers.Clear);

    private Pointer(Vector2 position) => Position = position;

    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The front-most panel or collider under the pointer.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>What would take a press at a screen position: a panel if there is one, else the nearest collider.</summary>
    public static SceneObject? Pick(Vector2 position)
    {
        // The mouse starts at (-1, -1), outside this rectangle, so nothing is hovered before its
        // first move.
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(position)) return null;
        SceneObject? front = null;
        int frontOrder = int.MinValue;
        // On equal order the surface met later wins, because of the >=.
        foreach (var surface in Running<IPointerSurface>.All)
            if (surface.PickOrder >= frontOrder && surface.Pick(position) is { } hit)
                (front, frontOrder) = (hit, surface.PickOrder);
        return front ?? (Camera.Main is { } camera ? Collider.Raycast(camera.ScreenPointToRay(position))?.Collider.Object : null);
    }

    internal static void Dispatch()
    {
        if (!Application.IsMobile)
        {
            var mouse = For(MouseId, Input.MousePosition);
            mouse.Step(Input.MousePosition, Input.WasPressed(MouseButton.Left), Input.WasReleased(MouseButton.Left));
            if (Input.Wheel != 0)
                foreach (var handler in Handlers<IScrollHandler>(Nearest<IScrollHandler>(mouse.Target)))
                    handler.OnScroll(Input.Wheel);
            return;
        }
        foreach (var touch in Input.Touches)
        {
            var finger = For(touch.Finger, touch.Position);
            finger.Step(touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
            if (touch.Phase != TouchPhase.Ended) continue;
            // Runs after the release, so exit calls follow the click and the pointer-up.
            // Forgetting the finger then lets a reused number start afresh, with a Delta of zero.
            finger.Hover(null);
            pointers.Remove(touch.Finger);
        }
    }

    private static Pointer For(int id, Vector2 position) =>
        pointers.TryGetValue(id, out var pointer) ? pointer : pointers[id] = new(position);

    private void Step(Vector2 position, bool wasPressed, bool wasReleased)
    {
        (Delta, Position) = (position - Position, position);
        Hover(Pick(position));
        if (wasPressed) Press();
        else if (draggable is not null && Delta != Vector2.Zero) Drag();
        if (wasReleased) Release();
    }

    /// <summary>
    /// From one button to its sibling in a panel, the first gets an exit and the second an enter;
    /// the panel, an ancestor of both, hears nothing. A null target leaves everything.
    /// </summary>
    private void Hover(SceneObject? target)
    {
        if (target == Target) return;
        Target = target;
        // A copy, since the loop removes from the list.
        foreach (var left in entered.ToArray())
        {
            if (target is not null && target.IsWithin(left)) continue;
            entered.Remove(left);
            foreach (var handler in Handlers<IHoverHandler>(left, evenIfOff: true)) handler.OnPointerExit(this);
        }
        for (var over = target; over is not null; over = over.Parent)
        {
            if (entered.Contains(over)) continue;
            entered.Add(over);
            foreach (var handler in Handlers<IHoverHandler>(over)) handler.OnPointerEnter(this);
        }
    }

    /// <summary>
    /// The two searches are separate: on a button in a scrolling list, the button can take the
    /// press and the list the drag.
    /// </summary>
    private void Press()
    {
        (PressPosition, pressed, draggable) = (Position, Nearest<IPressHandler>(Target), Nearest<IDragHandler>(Target));
        foreach (var handler in Handlers<IPressHandler>(pressed)) handler.OnPointerDown(this);
    }

    private void Drag()
    {
        if (!isDragging)
        {
            // Measured from the press, not the last frame: two moves of 5 pixels in one direction
            // start a drag at 10. Once begun, it continues even back near the start.
            if (Vector2.Distance(Position, PressPosition) < DragThreshold) return;
            isDragging = true;
            foreach (var handler in Handlers<IDragHandler>(draggable)) handler.OnDragBegin(this);
        }
        foreach (var handler in Handlers<IDragHandler>(draggable)) handler.OnDrag(this);
    }

    private void Release()
    {
        // Scrolling a list by one of its buttons is no click on that button.
        if (Nearest<IPressHandler>(Target) == pressed && (!isDragging || draggable == pressed))
            foreach (var handler in Handlers<IPressHandler>(pressed)) handler.OnPointerClick(this);
        // Sent wherever the release happens, and even to a component switched off since the press,
        // so that each can end its pressed state.
        foreach (var handler in Handlers<IPressHandler>(pressed, evenIfOff: true)) handler.OnPointerUp(this);
        if (isDragging)
            foreach (var handler in Handlers<IDragHandler>(draggable, evenIfOff: true)) handler.OnDragEnd(this);
        (pressed, draggable, isDragging) = (null, null, false);
    }

    /// <summary>
    /// Climbs from the object through its parents to the first with a running T, or gives null past
    /// the root.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from) =>
        from is null || Handlers<T>(from).Any() ? from : Nearest<T>(from.Parent);

    // Filtered one by one over a copy, because a handler may switch off or destroy the next.
    private static IEnumerable<T> Handlers<T>(SceneObject? owner, bool evenIfOff = false) =>
        (owner?.Components.ToArray() ?? []).Where(component => evenIfOff ? component.IsAlive : component.IsRunning).OfType<T>();
}
