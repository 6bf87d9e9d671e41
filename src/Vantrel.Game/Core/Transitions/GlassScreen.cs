namespace Vantrel.Core;

/// <summary>A pane that holds the last frame in front of the camera and shatters, while the board changes behind it.</summary>
public sealed class GlassScreen : Component
{
    public const string MaterialImageTextureVar = "_BackImage";

    private RenderTexture? capture;

    /// <summary>The animator has a trigger of each name.</summary>
    public enum AnimationType { Defeat, Victory, Next, Doom }

    public required Vector3 GlassScreenLocalPosition { get; init; }
    public Vector3 GlassScreenLocalAngles { get; init; }

    /// <summary>The width and height of the pane's mesh.</summary>
    public Vector2 InitialScale { get; init; } = new(8, 8);

    /// <summary>This pane's own, since two can be in the air at once.</summary>
    public required Material GlassMaterial { get; init; }

    public required Animator Animator { get; init; }
    public required IReadOnlyList<ParticleSystem> ParticleSystems { get; init; }

    public void Break(AnimationType animationType)
    {
        ViewPane.Mount(Object, GlassScreenLocalPosition, GlassScreenLocalAngles);
        Transform.LocalScale = new(ViewPane.SizeAt(GlassScreenLocalPosition.Length()) / InitialScale, 1);

        FollowClock(TimeManager.Current.TimeScale);
        TimeManager.Current.OnTimeScaleChange.AddListener(this, FollowClock);

        var pane = Object.Get<Renderer>();
        pane.Enabled = false;
        capture?.Dispose();
        GlassMaterial[MaterialImageTextureVar] = capture = ViewPane.Capture();
        pane.Enabled = true;

        Animator.SetTrigger(animationType.ToString());
    }

    public void PlayParticleSystem(int index) => ParticleSystems[index].Play();

    public void DestroyScreen() => Object.Destroy();

    protected override void OnDestroy() => capture?.Dispose();

    private void FollowClock(float timeScale)
    {
        Animator.Speed = timeScale;
        for (int i = 0; i < ParticleSystems.Count; i++) ParticleSystems[i].SimulationSpeed = timeScale;
    }
}
