namespace Vantrel.Content;

/// <summary>All that sets one bomb's look apart from the next.</summary>
public sealed record BombDesign
{
    /// <summary>A ball of this size fills its cell and leaves room for the ink.</summary>
    public const float BallRadius = 0.44f;

    /// <summary>Modelled about its centre, with +Y up and its front to −Z.</summary>
    public required Mesh Body { get; init; }

    public Face Face { get; init; } = new();

    /// <summary>Of the centre above the ground.</summary>
    public float Height { get; init; } = 0.45f;

    /// <summary>The bomb as scenery, standing on the origin and facing −Z. Its scene needs a clock and a <c>LookAtTarget</c>.</summary>
    /// <param name="phase">How far into its breathing it starts, from 0 to 1.</param>
    public SceneObject Decorative(Expression expression = Expression.Rest, float phase = 0)
    {
        var face = new FaceRig(Face, expression);
        face.Animate();
        var figure = Node("Figure", Node("Body", new MeshRenderer(Body, PieceMaterials.Inked), face.Root).At(0, Height));
        return Node("Bomb", figure, Shadow(0.42f), Playing(Clip.Looping(2).Key(Stretch(figure), Shiver(2, 2, Squash(0.96f), Squash(1.04f))), phase));
    }
}
