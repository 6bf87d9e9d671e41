namespace Vantrel.Content;

/// <summary>All that sets one bomb apart to the eye and the ear. Places are counted from the centre of its body.</summary>
public sealed record BombDesign
{
    /// <summary>A ball of this size fills its cell and leaves room for the ink.</summary>
    public const float BallRadius = 0.44f;

    /// <summary>Modelled about its centre, with +Y up and its front to −Z.</summary>
    public required Mesh Body { get; init; }

    /// <summary>A shader of its own builds on shader-parts/piece-surface.</summary>
    public IReadOnlyList<Material> Materials { get; init; } = PieceMaterials.Inked;

    /// <summary>None for a bomb that draws a face of its own.</summary>
    public Face? Face { get; init; } = new();

    /// <summary>Adds the parts that move on their own, and their animation.</summary>
    public Action<BombRig>? Dress { get; init; }

    /// <summary>Of the centre above the ground.</summary>
    public float Height { get; init; } = 0.45f;

    /// <summary>The size of its shadow and of the ball that takes the pointer.</summary>
    public float Radius { get; init; } = BallRadius;

    /// <summary>From the centre of its cell to the ground under it.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Where the brim of a hat rests; none on a bomb that takes no hats.</summary>
    public Vector3? HatSeat { get; init; } = V(0, 0.33f);

    /// <summary>Where it sparks while it is lit.</summary>
    public Vector3 FuseTip { get; init; } = BombParts.FuseTip;

    /// <summary>It keeps its X axis along the line it acts on, where otherwise it turns to the viewer.</summary>
    public bool ShowsItsLine { get; init; }

    /// <summary>How far it leans back to show its front to a camera straight above.</summary>
    public float MaxTilt { get; init; } = 40;

    /// <summary>A looping clip, timed for 120 beats a minute.</summary>
    public Func<BombRig, Clip> Idle { get; init; } = Idles.Bob;

    /// <summary>None for a bomb that does not blow apart.</summary>
    public Blast? Blast { get; init; } = new();

    /// <summary>Of its explosion, from assets/sounds; they play together.</summary>
    public IReadOnlyList<string> Sounds { get; init; } = ["explosion-medium"];

    /// <summary>The sound of its own effect, which is not heard when a hat prevents the explosion.</summary>
    public string? Voice { get; init; }

    /// <summary>How long it burns when it starts the chain. A ribbon lights several bombs at once, so every bomb keeps
    /// the same time, and their order never hangs on their types.</summary>
    public float ManualDetonationDuration { get; init; } = 0.15f;

    /// <summary>How much before the end of that time the starter's explosion is applied, and the drums come in.</summary>
    public float ExplosionTimeOffset { get; init; }

    /// <summary>The bomb as scenery, on the origin and facing −Z. Its scene needs a clock and a LookAtTarget.</summary>
    /// <param name="phase">How far into its idle motion it starts, from 0 to 1.</param>
    public SceneObject Decorative(Expression expression = Expression.Rest, float phase = 0)
    {
        var rig = new BombRig(this, expression);
        rig.Face?.Animate();
        var idle = new State(Idle(rig)) { CycleOffset = phase };
        return Node("Bomb", rig.Posed(), Shadow(Radius * 0.95f), new Animator([idle, .. rig.Layers]));
    }
}
