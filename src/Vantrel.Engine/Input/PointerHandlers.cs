namespace Vantrel.Engine;

/// <summary>A component told when a pointer comes over its object, or a descendant, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

/// <summary>A component that takes the presses on its object, and on descendants that take none themselves.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Ends every press, even if the object has since been switched off or left behind.</summary>
    void OnPointerUp(Pointer pointer);

    /// <summary>Comes just before the release, when the pointer is still over the object and has dragged nothing else.</summary>
    void OnPointerClick(Pointer pointer);
}

/// <summary>A component that follows a pressed pointer once it has moved a few pixels.</summary>
public interface IDragHandler
{
    void OnDragBegin(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

public interface IScrollHandler
{
    /// <param name="amount">The reading of <see cref="Input.Wheel"/>.</param>
    void OnScroll(float amount);
}

/// <summary>Something flat in front of the world, such as a canvas, that the pointer meets first.</summary>
internal interface IPointerSurface
{
    /// <summary>Of two surfaces under the pointer, the higher one takes it.</summary>
    int PickOrder { get; }

    SceneObject? Pick(Vector2 screenPosition);
}
