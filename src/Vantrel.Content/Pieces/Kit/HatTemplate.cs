using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The objects and the animation that every hat is made of. A type gives its shape and its behaviour.</summary>
public sealed class HatTemplate
{
    private const string StateParameter = "HatState";

    private static readonly Vector3 Center = V(0, 0.16f);

    private readonly Mesh shape;
    private readonly Action<SceneObject>? dress;
    private readonly SceneObject root;
    private readonly Channel<float> dissolve, light, line;

    /// <param name="shape">Modelled upright with its front to −Z, its brim about the origin.</param>
    /// <param name="dress">Adds parts that move on their own to the model, here and in its picture.</param>
    public HatTemplate(Mesh shape, Action<SceneObject>? dress = null)
    {
        (this.shape, this.dress) = (shape, dress);
        Model = Figure();
        var upright = Node("Upright", Model,
            Node("Collider", new SphereCollider { Center = Center, Radius = 0.27f }, new HatCollider()));
        upright.Transform.LocalRotation = BombRig.Upright;
        root = Node("Hat", upright);

        (Lift, Lean, Squash) = (Offset(Model), Roll(Model), Stretch(Model));
        dissolve = Channel.Of(value => Visual.DissolveValue = value);
        light = Channel.Of(value => Visual.AppearanceValue = value);
        line = Channel.Of(value => Visual.OutlineWidthFactor = value, rest: 1);
        Clips = UsualClips();
    }

    /// <summary>What the clips move, in the space of the shape.</summary>
    public SceneObject Model { get; }

    /// <summary>
    /// The clip of each state but <c>idle</c>, to which a type can add keys and events, or which it can replace.
    /// </summary>
    public Dictionary<Hat.HatState, Clip> Clips { get; }

    public Channel<Vector3> Lift { get; }
    public Channel<float> Lean { get; }
    public Channel<Vector3> Squash { get; }

    private HatVisualController Visual => field ??= root.Get<HatVisualController>();

    /// <summary>A place on the model for another hat.</summary>
    public Transform Seat(Vector3 at) =>
        Model.Add(Node("Seat").At(at).Also(seat =>
            seat.Transform.LocalRotation = Quaternion.Conjugate(BombRig.Upright))).Transform;

    /// <summary>Completes the hat.</summary>
    public SceneObject With(Hat hat)
    {
        (root.Name, hat.KnockSfx) = (hat.GetType().Name, Sounds.Named("hat-knock"));
        SceneObject[] effects =
            [PieceEffects.Hit(), PieceEffects.Effect("Placed", Particles.Glitter(6, 0.5f, [Palette.Paper, Palette.Gold]))];
        var visual = new HatVisualController
        {
            // After the bomb and its face.
            ModelRenderers = [.. Model.FindAllBelow<MeshRenderer>().Select(part => new BombRenderer(part, 3))],
            HatVfxs = [.. effects.Select(effect => root.Children[0].Add(effect.At(Center)).Get<VFXController>())],
            DragRotationOffset = V(-70, 0),
        };
        return root.With(hat, visual, new ItemPortrait { Sitter = Figure, Pitch = 20 }, new Animator(States()));
    }

    private SceneObject Figure() =>
        Node("Model", new MeshRenderer(shape, PieceMaterials.Inked)).Also(model => dress?.Invoke(model));

    private Dictionary<Hat.HatState, Clip> UsualClips() => new()
    {
        [Hat.HatState.knockedout] = new Clip(0.85f)
            .Key(Lift, (0, default), (0.32f, V(0.4f, 1), Ease.Out), (0.85f, V(1.1f, 0.1f), Ease.In))
            .Key(Lean, (0, 0), (0.85f, -430, Ease.Out))
            .Key(Squash, (0, Vocabulary.Squash(0.6f)), (0.4f, Vector3.One, Ease.Spring))
            .Key(Channel.Of(value => Visual.FlashingValue = value), (0, 1), (0.12f, 0))
            .Key(dissolve, (0.55f, 0), (0.85f, 1))
            .At(0, () => Visual.PlayVFX(0)),
        [Hat.HatState.activated] = new Clip(1.2f)
            .Key(Squash, (0, Vector3.One), (0.3f, new(1.5f), Ease.Overshoot), (0.8f, new(1.5f)), (1.2f, default, Ease.WindUp)),
        [Hat.HatState.dissolved] = new Clip(0.4f).Key(dissolve, (0, 0), (0.4f, 1)),
        [Hat.HatState.absorbed] = new Clip(0.5f).Key(Lift, (0, default), (0.2f, V(0, 0.2f), Ease.Out))
            .Key(Lean, Shiver(0.5f, 5, 0f, 25f)),
    };

    private StateMachine States()
    {
        // A hat that can be taken off says so by tipping itself now and then.
        State resting = new(), loose = new(Clip.Looping(4)
            .Key(Lean, (2.6f, 0), (2.8f, -9), (3.05f, 7), (3.6f, 0, Ease.Spring))
            .Key(Lift, (2.6f, default), (2.85f, V(0, 0.07f), Ease.Out), (3.1f, default, Ease.In)));
        var grabbed = new State(Clip.Looping(0.8f)
            .Key(Lean, Shiver(0.8f, 2, -6f, 6f)).Hold(Lift, V(0, 0.14f)).Hold(Squash, new(1.12f)).Hold(light, 1)
            .Hold(line, 1.3f));
        var settling = new State(new Clip(0.5f)
            .Key(Lift, (0, V(0, 0.14f)), (0.07f, default, Ease.In))
            .Key(Squash, (0, new(1.12f)), (0.12f, Vocabulary.Squash(0.62f)), (0.5f, Vector3.One, Ease.Spring)));
        var returning = new State(new Clip(0.35f).Key(Squash, (0, new(0.2f)), (0.35f, Vector3.One, Ease.Overshoot)));

        resting.To(loose, fade: 0.2f).When("Movable");
        loose.To(resting, fade: 0.2f).Unless("Movable");
        foreach (var worn in (State[])[resting, loose, settling]) worn.To(grabbed, fade: 0.1f).When("Grabbed");
        grabbed.To(settling).Unless("Grabbed");
        settling.To(resting);
        returning.To(resting);

        var machine = new StateMachine(resting);
        foreach (var (when, clip) in Clips)
        {
            var state = new State(clip);
            machine.FromAny(state).When(StateParameter, (int)when);
            state.To(returning).When(StateParameter, (int)Hat.HatState.idle);
        }
        return machine;
    }
}
