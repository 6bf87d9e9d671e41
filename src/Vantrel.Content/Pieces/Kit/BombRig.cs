namespace Vantrel.Content;

/// <summary>A bomb's figure, without any rules: its objects from the ground up, and the channels that clips move it by.</summary>
public sealed class BombRig
{
    /// <summary>
    /// The wrappers and the hats count +Z as up; this stands an upright model in them, its front to the viewer.
    /// </summary>
    public static readonly Quaternion Upright = Rotations.FromEuler(90, 0, 0) * Rotations.FromEuler(0, 180, 0);

    public static readonly Vector3 ZUp = V(-90, 0);

    private readonly float southward;

    public BombRig(BombDesign design, Expression expression = Expression.Rest)
    {
        Body = Node("Body", new MeshRenderer(design.Body, design.Materials));
        // A line bomb's front lies to the south, where any other's follows the viewer.
        southward = design.ShowsItsLine ? 0 : 180;
        Body.Turned(x: 90).Transform.Rotate(V(0, southward));
        if (design.Face is { } look) Body.Add((Face = new(look, expression)).Root);
        Model = Node("Model", Body);
        Tilt = Node("Tilt", Model).Turned(ZUp.X);
        Center = Node("Center", Tilt).At(0, design.Height);
        var figure = Node("Figure", Center);
        Stand = Node("Stand", figure);

        (Hop, Lean, Squash, Swell) = (Offset(figure), Roll(figure), Stretch(figure), Grow(Center));
        (Twist, Shown) = (Turn(Body), Presence(Body));
        design.Dress?.Invoke(this);
    }

    /// <summary>On the ground; its +Z is turned to the viewer.</summary>
    public SceneObject Stand { get; }

    public SceneObject Center { get; }

    /// <summary>Leans back under a high camera, and carries the hats.</summary>
    public SceneObject Tilt { get; }

    /// <summary>Turned back so that a line bomb keeps its line; it is what flies when a rocket takes off.</summary>
    public SceneObject Model { get; }

    /// <summary>The space that the design is modelled in.</summary>
    public SceneObject Body { get; }

    public FaceRig? Face { get; }

    // These three move body and hats together, about the point where they touch the ground.
    public Channel<Vector3> Hop { get; }
    public Channel<float> Lean { get; }
    public Channel<Vector3> Squash { get; }

    public Channel<float> Swell { get; }

    /// <summary>Turns the body about its centre, under its hats.</summary>
    public Channel<Vector3> Twist { get; }

    public Channel<bool> Shown { get; }

    /// <summary>Animation that runs beside the bomb's own, and over it.</summary>
    public List<StateMachine> Layers { get; } = [];

    /// <summary>The figure facing −Z, for where no visual controller turns it.</summary>
    public SceneObject Posed() => Stand.Turned(y: southward);

    /// <summary>Adds a part to the body, which shares whatever happens to it.</summary>
    public SceneObject Attach(string name, Mesh mesh, IReadOnlyList<Material>? materials = null) =>
        Body.Add(Node(name, new MeshRenderer(mesh, materials ?? PieceMaterials.Inked)));

    /// <summary>Plays a looping clip for as long as the bomb lives.</summary>
    public void Loop(Clip clip) => Layers.Add(new State(clip));
}
