/*
 * Builds a door of the map from meshes that are made once and shared by the gates. Build puts them
 * together as a near and a far detail, adds the pad, the fuses and a collider, and hands the parts
 * to a Door component. Motion makes the state machine that shakes the gate, blows its barrier away
 * and lights its lanterns, driven by the triggers SetExploded, Reset, Rumble and Explode. The
 * machine is made before the Door, so it gets a function that finds the Door later.
 */
using Vantrel.Core;
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>A door of the map: a roofed festival gate, padlocked, with the powder kegs that will open it.</summary>
internal static class Gate
{
    /// <summary>
    /// Lintel is both the height of the posts and the base of the roof, and the gold ball and the
    /// lanterns are placed from it too. Rumble is the length of the rumbling clip.
    /// </summary>
    private const float HalfWidth = 0.92f, Lintel = 1.85f, Rumble = 2;

    /// <summary>
    /// Painted looks packs up by index, so a pack without an entry here throws as soon as its gate
    /// is built.
    /// </summary>
    private static readonly Dictionary<LevelPack, Color> Paints = new()
    {
        [LevelPack.None] = Hex(0xE0566F),
        [LevelPack.Rusko] = Hex(0xFF8A3C),
        [LevelPack.Odric] = Hex(0x5FA5E0),
        [LevelPack.Pemmie] = Hex(0x9A72D6),
        [LevelPack.Tobsley] = Hex(0x9C98B8),
    };

    // What is marked as glowing takes the gate's paint.
    private static readonly Mesh Roof = Shapes.Extrusion(Outlines.Through(
        (-1.55f, 0.42f), (-1.3f, 0.08f), (-0.7f, 0), (0.7f, 0),
        (1.3f, 0.08f), (1.55f, 0.42f), (0.8f, 0.3f), (0, 0.56f), (-0.8f, 0.3f)), 0.62f).Moved(y: Lintel);

    private static readonly Mesh Posts = Shapes.Lathe(8, (0.16f, 0), (0.14f, Lintel)).Moved(x: HalfWidth).Paired();
    /// <summary>
    /// Static fields are set in the order they are written, so Roof and Posts have to stand above
    /// this line.
    /// </summary>
    private static readonly Mesh Frame = new Mesh(Roof, Posts).Glowing();

    private static readonly Mesh Trim = new(
        Shapes.Lathe(8, (0.25f, 0), (0.22f, 0.34f), (0, 0.34f)).Moved(x: HalfWidth).Paired().Painted(Props.Stone),
        Shapes.Sphere(0.15f, 8).Moved(y: Lintel + 0.66f).Painted(Palette.Gold).Glossy());

    /// <summary>
    /// Kept apart from Trim so that the lights can be switched on by themselves when the gate
    /// opens.
    /// </summary>
    private static readonly Mesh Lights = Props.Lantern(Palette.Gold).Scaled(1.7f).Moved(1.32f, Lintel + 0.12f, -0.2f).Paired();

    /// <summary>
    /// Four planks 0.39 wide, centred at -0.585, -0.195, 0.195 and 0.585, meet edge to edge and
    /// span 1.56. The two crossbars are wider, at 1.7, and deeper, so they show in front of the
    /// planks.
    /// </summary>
    private static readonly Mesh Leaves = new([
        .. Enumerable.Range(0, 4).Select(i => Board(0.39f, 1.55f, 0.14f, i % 2 == 0 ? Props.Wood : Hex(0xC98B55))
            .Moved((i - 1.5f) * 0.39f, 0.9f)),
        Board(1.7f, 0.16f, 0.2f, Palette.Plum).Moved(y: 0.5f),
        Board(1.7f, 0.16f, 0.2f, Palette.Plum).Moved(y: 1.2f)]);

    /// <summary>
    /// The keyhole lies at -0.105, just in front of the box's face at -0.1, so that the two
    /// surfaces don't coincide. The front of the gate is towards negative z.
    /// </summary>
    private static readonly Mesh Padlock = new Mesh(
        Shapes.Torus(0.19f, 0.055f, 10, 4).Turned(x: 90).Moved(y: 0.24f).Painted(Palette.Paper),
        Shapes.RoundedBox(0.62f, 0.5f, 0.2f, 0.09f, 1).Painted(Palette.Gold),
        Particles.Flat(Outlines.Through(
            (0, 0.15f), (-0.09f, 0.06f), (-0.03f, 0), (-0.07f, -0.16f), (0.07f, -0.16f), (0.03f, 0), (0.09f, 0.06f)))
            .Paired().Moved(z: -0.105f).Painted(Palette.Ink)).Turned(x: 18).Moved(0, 0.72f, -0.3f);

    private static readonly Mesh Keg = Shapes.Lathe(8, (0.2f, 0), (0.26f, 0.16f), (0.26f, 0.34f), (0.2f, 0.5f), (0, 0.5f))
        .Patterned((at, _) => at.Y is > 0.16f and < 0.34f ? Palette.Ember : Props.DarkWood);

    private static readonly Mesh Barrier = new(Leaves, Padlock, Keg.Moved(0.72f, 0.1f, -0.55f).Paired());
    /// <summary>
    /// One board as wide as the crossbars stands in for planks, padlock and kegs when seen from
    /// afar.
    /// </summary>
    private static readonly Mesh DistantBarrier = Board(1.7f, 1.7f, 0.14f, Props.Wood).Moved(y: 0.9f);

    public static SceneObject Build(MapDoor place, LevelPack pack, MapEffects effects)
    {
        // One barrier for each detail, the near one first; Motion switches both at once, so the
        // gate looks open or shut whichever detail is showing.
        SceneObject[] barriers = [Model("Barrier", Barrier), Node("Barrier", new MeshRenderer(DistantBarrier, Materials.Toon))];
        var lights = Model("Lights", Lights).Inactive();
        SceneObject[] details =
        [
            Node("Near", Painted(pack, Lanterns.Paper, Materials.Outline), Model("Trim", Trim), barriers[0], lights),
            Node("Far", Painted(pack, Lanterns.Paper), barriers[1]).Inactive(),
        ];
        var model = Node("Model", details);
        // It leans back a little, to show its face to a camera that looks from above.
        var body = Node("Body", model).Turned(x: 20);
        // The fuses hang from the root and not from the body, so the shaking and squashing of the
        // body leave them in place.
        var fuses = Node("Fuses", Particles.Sizzle(40), Particles.Flame(0.7f)).At(0, 0.9f, -0.6f);
        var pad = new Pad(1.15f);
        var root = Node(place.Id, pad.Root, body, fuses,
            new BoxCollider { Center = V(0, 1.1f), Size = V(2.6f, 2.4f, 1.4f), Enabled = false });

        // The function is first called when the explosion plays, and by then the Door has been
        // added to the root; at this point there is none to find.
        var motion = Motion(body, barriers, lights, fuses.Get<ParticleSystem>(), () => root.Get<Door>());
        return root.With(new Door
        {
            Id = place.Id,
            DoorNameKey = place.Data.NameKey,
            Prerequisite = place.Data.Condition,
            Dialogue = place.Data.Dialogue,
            Animator = root.Add(new Animator(motion, Pad.Hovering(model))),
            PinCollider = root.Get<Collider>(),
            LodContainers = details,
            BorderRendererInside = pad.Inside,
            BorderRendererOutside = pad.Outside,
            BorderRendererLod = pad.Lod,
            ExplosionPS1 = effects.Blast,
            ExplosionPS2 = effects.Wreckage,
            OpenShake = Assets.Load<ScreenShake>("door-open"),
            RumbleShake = Assets.Load<ScreenShake>("door-rumble"),
            ExplosionSfx = Sounds.Named("door-open"),
            RumbleSfx = Sounds.Named("door-rumble"),
        });
    }

    /// <summary>
    /// The square runs from -1 to 1 and is 2 deep, so scaling by half of each measure gives a board
    /// of just that size.
    /// </summary>
    private static Mesh Board(float width, float height, float depth, Color color) =>
        Shapes.Extrusion(Outlines.Through((-1, -1), (1, -1), (1, 1), (-1, 1)), 2)
            .Scaled(width / 2, height / 2, depth / 2).Painted(color).Outlined(0.7f);

    /// <summary>
    /// The mesh is shared, so the pack's colour is set on the Border of each renderer and not
    /// painted into the mesh.
    /// </summary>
    private static SceneObject Painted(LevelPack pack, params Material[] materials) =>
        Node("Frame", new MeshRenderer(Frame, materials).As(out var frame),
            new Border { Renderer = frame, TintColor = Paints[pack] });

    private static StateMachine Motion(SceneObject body, SceneObject[] barriers, SceneObject lights, ParticleSystem fuses,
        Func<Door> door)
    {
        const float Bang = 0.16f;
        var (squash, turn, isLit) = (Stretch(body), Turn(body), Presence(lights));
        var isBarred = Channel.Switch(isOn => (barriers[0].ActiveSelf, barriers[1].ActiveSelf) = (isOn, isOn), rest: true);

        // Open holds the barrier away and the lights on by itself, so SetExploded can jump
        // straight here without playing the blast.
        State shut = new(), open = new(new Clip().Hold(isBarred, false).Hold(isLit, true));
        State shutting = new(new Clip(0.25f).Key(squash, (0, Squash(0.8f)), (0.25f, Vector3.One, Ease.Overshoot)));
        // The gate rocks from side to side, further each time: 41 keys lie 0.05 apart, with angles
        // of 0.125 at i = 1, -0.25 at i = 2 and -5 at i = 40.
        State rumbling = new(new Clip(Rumble)
            .Key(turn, [.. Enumerable.Range(0, 41).Select(i =>
                (Keyframe<Vector3>)(i * Rumble / 40, V(0, 0, (i % 2 - 0.5f) * i * 0.25f)))])
            .Key(squash, (0, Vector3.One), (Rumble, V(1.12f, 1.08f, 1.12f), Ease.In))
            .At(0, fuses.Play));
        // The first squash key repeats the last one of the rumbling clip, so the blast starts
        // without a jump; change the two together. The barrier goes and the lights come on at the
        // same moment, Bang.
        State exploding = new(new Clip(1.2f)
            .Key(squash, (0, V(1.12f, 1.08f, 1.12f)), (Bang, Squash(0.7f), Ease.Out),
                (Bang + 0.08f, Squash(1.45f), Ease.Out), (1.2f, Vector3.One, Ease.Spring))
            .Key(isBarred, (0, true), (Bang, false))
            .Key(isLit, (0, false), (Bang, true))
            .At(Bang, () =>
            {
                // Ends the sizzle and flame that the rumbling clip started.
                fuses.Stop();
                door().TriggerExplosionSfx();
                door().TriggerExplosionPS();
            }));

        // Shutting runs on into rumbling, and exploding into open. Rumbling has no such way out,
        // so it lasts until a trigger comes.
        shutting.To(rumbling);
        exploding.To(open);
        var machine = new StateMachine(shut);
        machine.FromAny(open).On("SetExploded");
        machine.FromAny(shutting).On("Reset");
        machine.FromAny(rumbling).On("Rumble");
        machine.FromAny(exploding).On("Explode");
        return machine;
    }
}
