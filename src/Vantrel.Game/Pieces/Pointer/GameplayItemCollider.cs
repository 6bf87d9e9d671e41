using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Turns the pointer on an item into a press, a release, a click, and the moment a press becomes a drag.</summary>
public abstract class GameplayItemCollider : Component, IPressHandler
{
    private const float dragThreshold = 0.65f;

    private bool cursorDown;
    private Vector3 initialCursorPosition;

    public Signal OnClick { get; } = new();

    /// <summary>Carries the point where the pointer hit the item.</summary>
    public Vector3Event OnCursorDown { get; } = new();

    public Signal OnCursorUp { get; } = new();
    public Signal OnBeginDrag { get; } = new();

    /// <summary>Switches every collider of the object.</summary>
    public bool isEnabled
    {
        get;
        set
        {
            field = value;
            foreach (var collider in Object.Components.OfType<Collider>()) collider.Enabled = value;
        }
    } = true;

    /// <summary>The pointer, on the plane that faces the camera through the point first pressed.</summary>
    public Vector3 cursorPosition => Camera.Main is { } camera
        ? camera.ScreenPointToRay(Input.MousePosition)
            .HitPlane(initialCursorPosition, (initialCursorPosition - camera.Transform.Position).Normalized) ?? Vector3.Zero
        : Vector3.Zero;

    public Vector3 dragVector => cursorPosition - initialCursorPosition;

    public void OnPointerDown(Pointer pointer)
    {
        if (Camera.Main is not { } camera || Collider.Raycast(camera.ScreenPointToRay(pointer.Position)) is not { } hit) return;
        (cursorDown, initialCursorPosition) = (true, hit.Point);
        OnCursorDown.Invoke(hit.Point);
    }

    public void OnPointerUp(Pointer pointer)
    {
        cursorDown = false;
        OnCursorUp.Invoke();
    }

    public void OnPointerClick(Pointer pointer) => OnClick.Invoke();

    protected override void OnStart() => GameplayManager.Instance?.OnChainStarted.AddListener(this, () => cursorDown = false);

    protected override void Update()
    {
        if (!cursorDown || !isEnabled || dragVector.Length() <= dragThreshold) return;
        cursorDown = false;
        OnBeginDrag.Invoke();
    }
}

public sealed class HatCollider : GameplayItemCollider;
