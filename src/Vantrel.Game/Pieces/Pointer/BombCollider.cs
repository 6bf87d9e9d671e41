using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>A bomb's collider, which also tells a dragged hat which bomb the pointer is over.</summary>
public sealed class BombCollider : GameplayItemCollider, IHoverHandler
{
    private const float HatPlacementRadius = 0.55f;

    private (SphereCollider Sphere, Vector3 Center)[] spheres = [];

    static BombCollider() => ProcessState.OnReset(() => (hoveredBomb, OnHoveredBombChanged) = (null, new()));

    public static Bomb? hoveredBomb { get; private set; }
    public static Signal OnHoveredBombChanged { get; private set; } = new();

    /// <summary>A larger target, which counts only while a hat is dragged.</summary>
    public Collider? HatPlacementCollider { get; init; }

    private Bomb? Owner => field ??= Object.FindAbove<Bomb>();

    /// <summary>Puts the pointer over a bomb, or over none.</summary>
    public static void Hover(Bomb? bomb)
    {
        hoveredBomb = bomb;
        OnHoveredBombChanged.Invoke();
    }

    public void OnPointerEnter(Pointer pointer) => Hover(Owner);

    public void OnPointerExit(Pointer pointer) => Hover(hoveredBomb == Owner ? null : hoveredBomb);

    public void EnableHatCollider()
    {
        HatPlacementCollider?.Enabled = true;
        (HatPlacementCollider as SphereCollider)?.Radius = HatPlacementRadius;
        ShiftSpheres(PlatformManager.IsTouchscreen ? FingerOffset() : Vector3.Zero);
    }

    public void DisableHatCollider()
    {
        HatPlacementCollider?.Enabled = false;
        ShiftSpheres(Vector3.Zero);
    }

    protected override void OnStart()
    {
        base.OnStart();
        spheres = [.. Object.Components.OfType<SphereCollider>().Select(sphere => (sphere, sphere.Center))];
        Hat.OnHatDragStart.AddListener(this, EnableHatCollider);
        Hat.OnHatDragEnd.AddListener(this, DisableHatCollider);
        DisableHatCollider();
    }

    protected override void OnDestroy()
    {
        if (hoveredBomb is { Object.IsActive: false }) hoveredBomb = null;
    }

    // A hat is drawn beside the finger that drags it, so the targets move the other way.
    private Vector3 FingerOffset()
    {
        float side = SettingsManager.GetValue(SettingsManager.DragOffsetKey) switch { 1 => -1, 2 => 0, _ => 1 };
        return Transform.InverseTransformDirection(Camera.Main?.Transform.Up ?? Vector3.Zero) * side;
    }

    private void ShiftSpheres(Vector3 offset)
    {
        foreach (var (sphere, center) in spheres) sphere.Center = center + offset;
    }
}
