using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>
/// The stack of hats on a bomb. It puts the bomb's questions to the top active hat; without one, all is allowed.
/// </summary>
public sealed class HatContainer : Component
{
    private const float offsetTowardCamera = 0.3f;

    // Bottom first.
    private readonly List<Hat> hats = [];
    private Transform? wrapper;

    public Bomb Bomb => field ??= Object.FindAbove<Bomb>() ?? throw new InvalidOperationException($"{Object} is on no bomb.");
    public Hat? topHat => hats.Count > 0 ? hats[^1] : null;
    public Hat? topHatActive => hats.FindLast(static hat => !hat.isDisabled);

    /// <summary>Where a hat that joins now is attached.</summary>
    public Transform containerTransform => topHat?.GetStackContainer() ?? (wrapper ??= CreateWrapper());

    public bool CanBeStarter => topHatActive?.CanBeStarter ?? true;
    public bool CanBeMoved => topHatActive?.CanBeMoved ?? true;
    public bool CanBeDestroyed => topHatActive?.CanBeDestroyed ?? true;
    public bool CanBeTransformed => topHatActive?.CanBeTransformed ?? true;
    public bool CanExplode => topHatActive?.CanExplode ?? true;
    public bool CanSleep => topHatActive?.CanSleep ?? true;

    /// <summary>A starter hat is on the board, and not on this bomb.</summary>
    public bool PreventChainStart => StarterHat.StarterHatsCount > 0 && topHatActive is not StarterHat;

    public IReadOnlyList<Hat> GetHats() => hats;

    public bool OnDetonate(bool isStarter) => topHatActive?.OnDetonate(isStarter) ?? true;

    public bool OnApplyExplosion() => topHatActive?.OnApplyExplosion() ?? true;

    public bool OnToggleSleep() => topHatActive?.OnToggleSleep() ?? true;

    public void OnExplode() => topHatActive?.OnExplode();

    public void OnBombPlaced() => topHatActive?.OnBombPlaced();

    public void OnExplosionOnSameIsland() => topHatActive?.OnExplosionOnSameIsland();

    public void OnBombMoves(Vector3 direction, int distance) => topHatActive?.OnBombMoves(direction, distance);

    public bool IsAvailable(Hat hat) => topHat?.CanCarry(hat, hats.Count) ?? true;

    /// <param name="t">When given, a hat of any other type stays on.</param>
    public void KnockHatOnTop(Type? t = null)
    {
        if (t is not null && topHatActive is { } top && top.GetType() != t) return;
        topHatActive?.KnockHat();
        UpdateHatDepths();
    }

    public void ResetHats()
    {
        bool hasLostHats = hats.Exists(hat => hat.isDisabled);
        hats.ForEach(hat => hat.ResetHat());
        if (!hasLostHats) return;

        // Otherwise a hat that was on top for a while could still be pulled out from under the others.
        UpdateHatDepths();
        ToggleInteractions(true);
    }

    public void AbsorbHats(Vector3 absorbCenter, float duration) => hats.ForEach(hat => hat.Absorb(absorbCenter, duration));

    public void DissolveHats() => hats.ForEach(hat => hat.DissolveHat());

    public void ToggleAllOverlays(bool toggle) => hats.ForEach(hat => hat.visualController.ToggleOverlay(toggle));

    public void ToggleInteractions(bool toggle) => hats.ForEach(hat => hat.ToggleInteractions(toggle));

    public void ReturnHatsToInventory() => hats.ForEach(hat => hat.ReturnWithBomb());

    internal void AddHat(Hat h)
    {
        hats.Add(h);
        if (hats.Count > 1) h.SyncAnimation(hats[0]);
        UpdateHatDepths();
    }

    internal void RemoveHat(Hat h)
    {
        hats.Remove(h);
        UpdateHatDepths();
    }

    // Before any clip has squashed the bomb, which would leave its hats stretched for good.
    protected override void OnCreate() => Transform.SetLocalScaleAsGlobal();

    // Drawn a little toward the viewer, a hat never sinks into its bomb.
    protected override void LateUpdate()
    {
        if (wrapper is null || Camera.Main is not { } camera) return;
        wrapper.Position = Transform.Position + (camera.Transform.Position - Transform.Position).Normalized * offsetTowardCamera;
    }

    // A hat that has swallowed its bomb is no longer a child of it.
    protected override void OnDestroy() => hats.ForEach(hat => hat.Object.Destroy());

    private void UpdateHatDepths()
    {
        int depth = 0;
        for (int i = hats.Count - 1; i >= 0; i--)
            if (!hats[i].isDisabled) hats[i].UpdateDepth(depth++);
    }

    private Transform CreateWrapper() => Object.Add(new SceneObject("Wrapper")).Transform;
}
