using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>A mark on the ground that spins, pulses, and dissolves in and out, all on game time.</summary>
public class GridMarking : Component
{
    private static readonly ShaderKey MorphKey = "_Morph", DissolveKey = "_Dissolve";

    private float dissolveTimer;
    private Vector3 initialScale;
    private bool isInitialized;

    /// <summary>What a marker stands for; a pooled one is reused only for its own type.</summary>
    public enum MarkingType
    {
        position = 0,
        hit = 10, hitSmall = 11,
        destroy = 20, destroySmall = 21,
        sleep = 30, sleepSmall = 31,
        move = 40, moveSmall = 41, smoke = 42, smokeSmall = 43,
        ray = 50,
        other = 60,
    }

    public MarkingType markingType { get; init; }

    /// <summary>Degrees a second about the marker's own forward axis.</summary>
    public float RotationSpeed { get; init; } = 1;

    public float MorphSpeed { get; init; } = 1;

    /// <summary>The pulse over game time; it should loop.</summary>
    public required Curve MorphCurve { get; init; }

    public float DissolveSpeed { get; init; } = 1;

    /// <summary>The shader's dissolve, from hidden (0) to shown (1).</summary>
    public required Curve DissolveCurve { get; init; }

    /// <summary>The size, from hidden (0) to shown (1).</summary>
    public required Curve DissolveScaleCurve { get; init; }

    /// <summary>How far each axis follows <see cref="DissolveScaleCurve"/>.</summary>
    public Vector3 DissolveScaleVector { get; init; } = Vector3.One;

    public float Morph { get; private set; }
    public float Dissolve { get; private set; } = 1;

    /// <summary>Its bomb stands on the cell, and the pulse rests.</summary>
    public bool isPlaced { get; set; }

    public bool show
    {
        get;
        set
        {
            field = value;
            if (value) objectRenderer.Enabled = true;
        }
    }

    /// <summary>Hidden, and done fading.</summary>
    public bool isAvailable => !show && dissolveTimer <= 0;

    public Renderer objectRenderer =>
        field ??= Object.FindBelow<Renderer>() ?? throw new InvalidOperationException($"{this} has no renderer.");

    public void InitVisuals()
    {
        if (isInitialized) return;
        (isInitialized, initialScale) = (true, objectRenderer.Transform.LocalScale);
        objectRenderer.Enabled = show;
        UpdateVisuals();
    }

    public bool IsAtPosition(Vector3 position) => Transform.Position.XZ == position.XZ;

    /// <summary>Once its bomb is placed, a position marker stays and rests; any other goes.</summary>
    public void TogglePlaced(bool toggle)
    {
        if (markingType == MarkingType.position) isPlaced = toggle;
        else show = !toggle;
    }

    protected override void OnStart() => InitVisuals();

    protected override void Update() => UpdateVisuals();

    protected virtual void UpdateVisuals()
    {
        var clock = TimeManager.Current;
        float seconds = Time.Delta * clock.TimeScale;
        Transform.Rotate(Vector3.Forward * RotationSpeed * seconds);
        Morph = isPlaced ? 1 : MorphCurve.Evaluate(clock.CurrentTime * MorphSpeed);

        dissolveTimer = Maths.Clamp01(dissolveTimer + (show ? seconds : -seconds) * DissolveSpeed);
        // A marker shown while the clock stands still must not be switched off before it has begun to appear.
        if (isAvailable) objectRenderer.Enabled = false;
        Dissolve = DissolveCurve.Evaluate(dissolveTimer);
        float shrinkage = 1 - DissolveScaleCurve.Evaluate(dissolveTimer);
        objectRenderer.Transform.LocalScale = initialScale * (Vector3.One - DissolveScaleVector * shrinkage);
        ApplyShaderValues();
    }

    protected virtual void ApplyShaderValues() => (objectRenderer[MorphKey], objectRenderer[DissolveKey]) = (Morph, Dissolve);
}
