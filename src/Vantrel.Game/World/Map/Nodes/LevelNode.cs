using Vantrel.Core;

namespace Vantrel.LevelSelect;

/// <summary>A road out of a node, with the points it bends at.</summary>
public sealed record LevelNeighbor(LevelNode Neighbor, IReadOnlyList<Vector3> Waypoints);

/// <summary>
/// A stop on the road, pin or door: it stands on a pad, is locked until a road opens it, and is then chosen by a tap.
/// </summary>
public abstract class LevelNode : MapItem, IPressHandler, IHoverHandler
{
    /// <summary>From this level of detail on, a node is too small to aim at.</summary>
    protected const int DistantLod = 2;

    private bool isClicking;

    static LevelNode() => ProcessState.OnReset(() => LockControls = false);

    /// <summary>Set while a menu, a dialogue or the arrival has the screen.</summary>
    public static bool LockControls { get; set; }

    /// <summary>Its name on the chart.</summary>
    public required string Id { get; init; }

    public required Animator Animator { get; init; }
    public required Collider PinCollider { get; init; }
    public required MeshRenderer BorderRendererInside { get; init; }
    public required MeshRenderer BorderRendererOutside { get; init; }

    /// <summary>Stands for both borders at a distance.</summary>
    public required MeshRenderer BorderRendererLod { get; init; }

    public List<LevelNeighbor> neighbors { get; } = [];
    public bool isLocked { get; private set; } = true;

    /// <summary>As the save stood when the visit began.</summary>
    public abstract bool isCompleted { get; }

    protected static LevelSelectManager Map => LevelSelectManager.Current;
    protected virtual bool CanBeSelected => !isLocked;

    /// <summary>Called for each road that leads here; one that is open is enough.</summary>
    public virtual void InitLevelNode(bool isLocked)
    {
        this.isLocked &= isLocked;
        BorderRendererInside.Color = BorderRendererLod.Color = this.isLocked ? Map.GetLockedNodeColor() : Color.White;
        UpdateCollider();
    }

    public virtual void UnselectLevel() { }

    public virtual void Unlock() { }

    public override void UpdateLod()
    {
        BorderRendererInside.Enabled = BorderRendererOutside.Enabled = LodLevel == 0;
        BorderRendererLod.Enabled = LodLevel > 0;
        UpdateCollider();
    }

    public void CancelClick(Vector3 v) => isClicking = false;

    void IPressHandler.OnPointerDown(Pointer pointer) => isClicking = !LockControls;

    void IPressHandler.OnPointerUp(Pointer pointer) => isClicking = false;

    void IPressHandler.OnPointerClick(Pointer pointer)
    {
        if (isClicking && !LockControls && CanBeSelected) Select();
    }

    void IHoverHandler.OnPointerEnter(Pointer pointer) => Animator.SetBool("Hovered", !LockControls);

    void IHoverHandler.OnPointerExit(Pointer pointer)
    {
        isClicking = false;
        Animator.SetBool("Hovered", false);
    }

    protected abstract void Select();

    protected static void Play(SoundEffect sfx) => SfxManager.Current.PlaySfx(sfx);

    protected static void Shake(ScreenShake shake) => CameraController.Current.ShakeScreen(shake);

    // All nodes share their effects, since only one is ever at play.
    protected void Play(ParticleSystem effect)
    {
        effect.Transform.Position = Transform.Position;
        effect.Play();
    }

    private void UpdateCollider() => PinCollider.Enabled = CanBeSelected && LodLevel < DistantLod;
}
