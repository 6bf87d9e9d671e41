using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>What sets one type of bomb apart to the eye and the ear.</summary>
/// <param name="Body">Modelled about its centre, with its face toward +Z.</param>
/// <param name="Sound">Its explosion, from assets/sounds.</param>
public sealed record BombLook(Mesh Body, string Sound)
{
    /// <summary>Half its height: how far its centre is above the ground, and its hats above its centre.</summary>
    public float Radius { get; init; } = 0.4f;

    /// <summary>From the centre of its cell to the ground under it.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>It keeps its X axis along the line it acts on, where otherwise it turns to the viewer.</summary>
    public bool ShowsItsLine { get; init; }

    public bool TakesHats { get; init; } = true;
}

/// <summary>The objects that every bomb is made of. A type adds its behaviour and its look.</summary>
public sealed class BombTemplate
{
    private const float HatTargetRadius = 0.55f;

    private readonly BombLook look;

    public BombTemplate(string name, BombLook look)
    {
        this.look = look;
        Body = Node("Body", new MeshRenderer(look.Body, PieceMaterials.Inked));
        Model = Node("Model", Body);
        Vertical = Node("Vertical wrapper", Model);
        Horizontal = Node("Horizontal wrapper", Vertical).At(0, look.Radius);
        Bounce = Node("Bounce", Horizontal).At(look.Offset);
        if (look.TakesHats) Horizontal.Add(Node("Hats", new HatContainer()).At(0, look.Radius * 0.8f));

        var center = look.Offset + V(0, look.Radius);
        var hatTarget = new SphereCollider { Center = center, Radius = HatTargetRadius };
        var collider = Node("Collider",
            new SphereCollider { Center = center, Radius = look.Radius * 1.1f },
            hatTarget,
            new BombCollider { HatPlacementCollider = hatTarget });

        var shadow = new BombShadow { positionAnchor = Horizontal.Transform };
        Root = Node(name,
            Node("Drag pivot", new DragPivot(), Bounce, collider),
            Node("Shadow anchor", shadow, Shadow(look.Radius * 1.05f).At(0, 0.025f)),
            Values);
    }

    public SceneObject Root { get; }

    /// <summary>Stands on the ground and carries body and hats: what the clips squash and shake.</summary>
    public SceneObject Bounce { get; }

    public SceneObject Horizontal { get; }
    public SceneObject Vertical { get; }
    public SceneObject Model { get; }
    public SceneObject Body { get; }
    public BombVisualAnimationParameters Values { get; } = new();

    /// <summary>Completes the bomb with the usual visual controller.</summary>
    public SceneObject With(Bomb bomb) => With(bomb, new BombVisualController());

    /// <param name="layers">Animation that the type adds to that of all bombs.</param>
    public SceneObject With(Bomb bomb, BombVisualController visual, params StateMachine[] layers)
    {
        FitOut(visual);
        (bomb.GridMarkingPrefab, bomb.HitMarkPrefab, bomb.SmallHitMarkPrefab) = (PlainBoard.Preview, PlainBoard.Hit, PlainBoard.SmallHit);
        var sounds = new BombSfxController { explosionSoundEffects = [new(Sounds.Named(look.Sound))] };
        return Root.With(bomb, visual, sounds, new Animator([BombMotion.States(this, visual), BombMotion.Flinch(this), .. layers]));
    }

    /// <summary>Adds a particle system at a height above the bomb's centre.</summary>
    public ParticleSystem Add(string name, ParticleSystem particles, float height = 0) =>
        Root.Add(Node(name, particles).At(look.Offset + V(0, look.Radius + height))).Get<ParticleSystem>();

    private void FitOut(BombVisualController visual)
    {
        visual.Renderers = [new(Body.Get<Renderer>())];
        visual.HorizontalWrapperTransform = visual.BombCenter = Horizontal.Transform;
        (visual.VerticalWrapperTransform, visual.ModelTransform) = (Vertical.Transform, Model.Transform);
        visual.HitVFX = Effect("Hit", PieceEffects.Stars(), 0);
        visual.DetonatedVFX = Effect("Sparks", PieceEffects.Sparks(), look.Radius * 1.2f);
        visual.ExplosionVFX = Effect("Explosion", PieceEffects.Blast(look.Radius), 0);
        visual.DetonationCurve = Curve.Between(0, 1);
        visual.ModelVerticalMaxAngles = new(0, look.ShowsItsLine ? 0 : 30);
        if (!look.ShowsItsLine) return;

        // The model is turned back about its Z axis, which must therefore point up.
        (visual.HorizontalFollow, visual.ModelAnglesOffset) = (false, V(-90, 0));
        Body.Turned(x: 90).Transform.Rotate(V(0, 180));
    }

    private ParticleVFXController Effect(string name, ParticleSystem particles, float height) =>
        Add(name, particles, height).Object.Add(new ParticleVFXController { ParticleSystem = particles });
}
