using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>A rocket: it hits nothing, and its launch scores a point.</summary>
public abstract class Fireworks : Bomb
{
    public Signal OnLaunch { get; } = new();

    /// <summary>The rocket is going to launch, or is in the air.</summary>
    public bool IsLaunching { get; protected set; }

    public override bool IsOptionnal => true;
    public override bool CanBeMoved => false;
    public override bool CanBeStarter => false;
    protected override bool NeverSleeps => true;

    private FireworksVisualController Rocket => (FireworksVisualController)visualController;

    protected override void CollectRange(GridCell cell, List<GridCell> range) { }

    /// <summary>Aims the rocket at something, and says whom to tell when it gets there.</summary>
    public void SetupLaunch(Transform target, Action<Vector3> onHit)
    {
        Rocket.SetTarget(target);
        Rocket.OnTargetHit.RemoveAllListeners();
        Rocket.OnTargetHit.AddListener(this, position =>
        {
            IsLaunching = false;
            onHit(position);
        });
    }

    /// <summary>The rocket flies even if its hat swallows the explosion.</summary>
    public override bool ApplyExplosion(List<GridCell> range)
    {
        Rocket.Launch();
        OnLaunch.Invoke();
        base.ApplyExplosion(range);
        return true;
    }
}
