using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A design made playable. A type may add effects and change clips, and then completes it with its behaviour.</summary>
public sealed partial class BombTemplate
{
    private const float HatTargetRadius = 0.55f, HatLeanShare = 0.7f;

    private static readonly Mesh Blob = Shapes.Disc(1, 20);
    private static readonly Curve BuildUp = Curve.Between(0, 1, Ease.In);

    private readonly BombDesign design;
    private readonly BombShadow shadow;

    public BombTemplate(BombDesign design)
    {
        this.design = design;
        Rig = new(design);
        // A line bomb stays level, so its hats lean back by themselves to keep clear of its face.
        var hats = Rig.Tilt.Add(Node("Hat lean").Turned(design.ShowsItsLine ? -design.MaxTilt * HatLeanShare : 0))
            .Add(Node("Hats"));
        if (design.HatSeat is { } seat) hats.At(BombRig.Upright.Apply(seat)).Add(new HatContainer());

        var hatTarget = new SphereCollider { Center = Center, Radius = HatTargetRadius };
        var collider = Node("Collider",
            new SphereCollider { Center = Center, Radius = design.Radius * 1.05f },
            hatTarget,
            new BombCollider { HatPlacementCollider = hatTarget });
        shadow = new() { positionAnchor = Rig.Center.Transform, randomStartingAngle = false };
        Root = Node("Bomb",
            Node("Drag pivot", new DragPivot(), Rig.Stand.At(design.Offset), collider),
            Node("Shadow anchor", shadow,
                Node("Shadow", new MeshRenderer(Blob, PieceMaterials.Shadow)).At(0, 0.025f).Scaled(design.Radius)),
            Values);

        Flash = Channel.Of(value => Values.FlashingValue = value);
        Dull = Channel.Of(value => Values.DisabledEffectValue = value);
        ShadowSize = Channel.Of(value => shadow.AnimatedShadowScale = value, rest: 1);
        HatSize = Grow(hats);
        Clips = UsualClips();
    }

    /// <summary>On the centre of the cell; it never turns or squashes, so effects stand on it.</summary>
    public SceneObject Root { get; }

    public BombRig Rig { get; }
    public BombVisualAnimationParameters Values { get; } = new();

    /// <summary>The centre of the body, as seen from <see cref="Root"/>.</summary>
    public Vector3 Center => design.Offset + V(0, design.Height);

    /// <summary>For the events of clips; it is there once the bomb is complete.</summary>
    public BombVisualController Visual => Root.Get<BombVisualController>();

    /// <summary>Puts an effect on the bomb, where the bomb's reset clears it.</summary>
    public ParticleVFXController Add(SceneObject effect) => Root.Add(effect).Get<ParticleVFXController>();

    /// <summary>Completes the bomb.</summary>
    public SceneObject With(Bomb bomb, BombVisualController? visual = null)
    {
        Root.Name = bomb.GetType().Name;
        (bomb.GridMarkingPrefab, bomb.HitMarkPrefab, bomb.SmallHitMarkPrefab) = Markings.For(bomb);
        Rig.Face?.Animate();
        return Root.With(
            bomb,
            FitOut(visual ?? new()),
            new BombSfxController { explosionSoundEffects = [.. design.Sounds.Select(Voice)] },
            new ItemPortrait { Sitter = Sitter, Pitch = design.ShowsItsLine ? 34 : 20, ShowsItsLine = design.ShowsItsLine },
            new Animator([States(), Swelling(), Flinch(), .. Rig.Layers]));
    }

    private static BombSfxController.BombSoundEffect Voice(string name) => new(Sounds.Named(name));

    private SceneObject Sitter() => new BombRig(design).Posed();

    private BombVisualController FitOut(BombVisualController visual)
    {
        // A face is drawn after its body, also while the bomb is dragged.
        visual.Renderers = [.. Rig.Body.FindAllBelow<MeshRenderer>()
            .Select(part => new BombRenderer(part, part.Materials[0].WritesDepth ? 1 : 2))];
        (visual.HorizontalWrapperTransform, visual.VerticalWrapperTransform) = (Rig.Stand.Transform, Rig.Tilt.Transform);
        (visual.ModelTransform, visual.BombCenter) = (Rig.Model.Transform, Rig.Center.Transform);
        (visual.ModelAnglesOffset, visual.ModelVerticalMaxAngles) = (BombRig.ZUp,
            new(0, design.ShowsItsLine ? 0 : design.MaxTilt));
        visual.HorizontalFollow = !design.ShowsItsLine;
        (visual.ManualDetonationDuration, visual.ExplosionTimeOffset) = (design.ManualDetonationDuration, design.ExplosionTimeOffset);

        visual.HitVFX = Add(PieceEffects.Hit().At(Center));
        visual.DetonatedVFX = Rig.Body.Add(PieceEffects.LitFuse().At(design.FuseTip)).Get<VFXController>();
        visual.DetonationCurve = BuildUp;
        visual.DetonatedTerrainDistortion = Assets.Load<DistortionData>("lit");
        if (design.Voice is { } voice) visual.explosionSoundEffect = Sounds.Named(voice);
        if (design.Blast is not { } blast) return visual;
        visual.ExplosionVFX = Add(blast.Build(Center));
        visual.ExplosionScreenShake = Assets.Load<ScreenShake>(blast.Jolt);
        visual.ExplosionTerrainDistortion = Assets.Load<DistortionData>(blast.Jolt);
        return visual;
    }
}
