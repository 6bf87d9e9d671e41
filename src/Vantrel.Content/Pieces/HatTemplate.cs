/*
 * Assembles a hat from a model, a collider, a visual controller and an animator, all under one
 * root. The constructor makes the model and collider; With then adds the rest and returns the
 * finished root. Between the two, a type may put more parts under Model.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The objects that every hat is made of. A type adds its behaviour and its shape.</summary>
public sealed class HatTemplate
{
    private const string StateParameter = "HatState";

    private readonly SceneObject root;

    /// <param name="shape">Modelled upright, resting on the origin.</param>
    public HatTemplate(string name, Mesh shape)
    {
        Model = Node("Model", new MeshRenderer(shape, PieceMaterials.Inked));
        // The collider stands beside Model, not under it, so the clips that move, roll or scale
        // the model leave it where it is.
        root = Node(name, Model, Node("Collider", new SphereCollider { Center = V(0, 0.14f), Radius = 0.24f }, new HatCollider()));
    }

    /// <summary>What the clips move; further parts go under it.</summary>
    public SceneObject Model { get; }

    /// <summary>
    /// Call it once for each template, since it adds to the same root, and only after all parts are
    /// under Model: the renderers are gathered here, and a later one would be missed.
    /// </summary>
    public SceneObject With(Hat hat)
    {
        var stars = PieceEffects.Stars();
        var twinkle = root.Add(Node("Stars", stars)).Add(new ParticleVFXController { ParticleSystem = stars });
        var visual = new HatVisualController
        {
            ModelRenderers = [.. Model.FindAllBelow<Renderer>().Select(renderer => new BombRenderer(renderer, 2))],
            HatVfxs = [twinkle, twinkle],
        };
        hat.KnockSfx = Sounds.Named("hat-knock");
        return root.With(hat, visual, new Animator(States(visual)));
    }

    private StateMachine States(HatVisualController visual)
    {
        var (lift, roll, size) = (Offset(Model), Roll(Model), Grow(Model));
        var dissolve = Channel.Of(value => visual.DissolveValue = value);

        var resting = new State();
        var loose = new State(Clip.Looping(2).Key(roll, (0, -4), (1, 4), (2, -4)));
        var grabbed = new State(new Clip().Hold(size, 1.15f));
        // The dissolve starts halfway, at 0.3 s, so the hat is seen flying off before it fades.
        var knocked = new State(new Clip(0.6f)
            .Key(lift, (0, V(0, 0)), (0.6f, V(0.5f, 0.9f), Ease.Out)).Key(roll, (0, 0), (0.6f, -140)).Key(dissolve, (0.3f, 0), (0.6f, 1)));
        var vanishing = new State(new Clip(1.2f).Key(size, (0, 1), (0.3f, 1.5f), (0.8f, 1.5f), (1.2f, 0)));
        var dissolving = new State(new Clip(0.4f).Key(dissolve, (0, 0), (0.4f, 1)));

        var machine = new StateMachine(resting);
        resting.To(loose, fade: 0.2f).When("Movable");
        loose.To(resting, fade: 0.2f).Unless("Movable");
        // Grabbed is entered only from loose, so a resting hat must become "Movable" first.
        loose.To(grabbed, fade: 0.1f).When("Grabbed");
        grabbed.To(loose, fade: 0.1f).Unless("Grabbed");
        Play(knocked, Hat.HatState.knockedout);
        Play(vanishing, Hat.HatState.activated);
        Play(dissolving, Hat.HatState.dissolved);
        return machine;

        // Lets a state cut in from any other. It goes back to resting only when the parameter
        // returns to idle, so a hat knocked out stays dissolved until then.
        void Play(State state, Hat.HatState when)
        {
            machine.FromAny(state).When(StateParameter, (int)when);
            state.To(resting).When(StateParameter, (int)Hat.HatState.idle);
        }
    }
}
