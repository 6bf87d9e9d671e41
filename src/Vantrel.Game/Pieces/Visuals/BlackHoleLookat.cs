namespace Vantrel.Pieces;

/// <summary>Keeps the black hole's field of stars turned to the viewer, so that they close in on it from all round.</summary>
public sealed class BlackHoleLookat : Component
{
    private Transform? target;

    protected override void OnStart() => target = LookAtTarget.Current.Transform;

    protected override void LateUpdate()
    {
        if (target is not null) Transform.LookAt(target.Position);
    }
}
