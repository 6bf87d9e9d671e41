/*
 * Models the title screen's set as static meshes and hands them out as one "Isles" node: sea, home
 * islet, five neighbours and a rocking boat. The static fields do the heavy work once, when the
 * type is first used, and Build only wraps their results in scene objects. Initialisers run from
 * top to bottom, so the islet, tree and colour tables must stay above the meshes that read them.
 * Places on an islet are mostly given as a bearing and a distance, which Spot turns into a vector.
 */
namespace Vantrel.Content;

/// <summary>The troupe's home on the night of a show: a stage under lanterns, with islets all around it.</summary>
internal static class TitleIsles
{
    public const float StageHeight = 0.34f;

    /// <summary>
    /// Height of the water. The home islet is given the height -SeaLevel, 0.95, so its ground lies
    /// at y = 0 and everything planted on it can use plain heights.
    /// </summary>
    private const float SeaLevel = -0.95f;

    private static readonly Color Blossom = Hex(0xFFC4D6), DeepBlossom = Hex(0xF584AE);
    private static readonly Islet Home = new(default, 4.3f, -SeaLevel, Seed: 1);
    /// <summary>
    /// The first two entries also carry the far ends of the lantern ropes, so their order matters:
    /// the first lies to the west, the second to the east.
    /// </summary>
    private static readonly Islet[] Neighbours =
    [
        new(new(-8.4f, 0.6f), 1.35f, 0.75f, 2), new(new(9.2f, 3), 1.6f, 1.1f, 3), new(new(-12.5f, 19), 2, 1.3f, 4),
        new(new(19, -12), 1.8f, 1, 5), new(new(-17, -15), 2, 0.9f, 6),
    ];

    /// <summary>
    /// Read twice, for the trees in Garden and for their shadows in Build, so that a moved tree
    /// takes its shadow with it.
    /// </summary>
    private static readonly (float Bearing, float Distance, float Size)[] Trees = [(-74, 3.5f, 1.15f), (-52, 3.6f, 0.7f),
        (44, 3.6f, 0.7f)];
    private static readonly Mesh HomeMesh = new(Home.Ground(), Stage(), Lanterns(), Camp(), Garden());
    private static readonly Mesh[] NeighbourMeshes = Array.ConvertAll(Neighbours, Planted);
    private static readonly Mesh Boat = Props.Boat(Palette.Berry);

    /// <summary>
    /// Neighbour meshes have their origin at ground level, hence SeaLevel plus the islet's height:
    /// the first stands at -0.95 + 0.75 = -0.2. Home needs no offset.
    /// </summary>
    public static SceneObject Build() => Node("Isles",
        [
            Water(),
            Model("Home", HomeMesh),
            .. Trees.Select(tree => Shadow(0.62f * tree.Size).At(Spot(tree.Bearing, tree.Distance - 0.15f, 0.012f))),
            .. Neighbours.Zip(NeighbourMeshes, (islet, mesh) =>
                Model("Islet", mesh).At(islet.Center.X, SeaLevel + islet.Height, islet.Center.Y)),
            Bobbing(Model("Boat", Boat).At(5.9f, SeaLevel, -2.6f).Turned(y: -25)),
        ]);

    private static SceneObject Water()
    {
        var water = new Sea(Deep: Hex(0x5590D8), Shallow: Hex(0x8BE3D8), Palette.Paper, EveningSky.Haze).Renderer();
        Islet[] all = [Home, .. Neighbours];
        // The sea is told how far each point lies from the nearest islet, home included. A new
        // islet has to lie within the rectangle given here as well as in the table.
        Sea.SetShore(water, new(-20, -18, 42, 40), point => all.Min(islet => islet.DistanceTo(point)));
        return Node("Sea", water).At(0, SeaLevel);
    }

    /// <summary>
    /// Both tracks end on the value they start with, so the four-second loop has no jump. Their
    /// middle keys fall at different times, which keeps rise and tilt out of step.
    /// </summary>
    private static SceneObject Bobbing(SceneObject boat) => boat.With(Playing(Clip.Looping(4)
        .Key(Offset(boat), (0, V(0, 0)), (2, V(0, 0.06f)), (4, V(0, 0)))
        .Key(Turn(boat), (0, V(3, 0, -1)), (1.2f, V(0, 0, 3)), (2.6f, V(-4, 0, 0)), (4, V(3, 0, -1)))));

    /// <summary>
    /// The 32 stripes match the 32 sides of the lathe. The number must be even, or two stripes of
    /// one colour would meet where the last touches the first.
    /// </summary>
    private static Mesh Stage() => new(
        Shapes.Lathe(32, (1.72f, 0), (1.66f, StageHeight - 0.08f)).Patterned((_, uv) =>
            (int)(uv.X * 32) % 2 == 0 ? Palette.Berry : Palette.Paper),
        Shapes.Torus(1.68f, 0.075f, 32, 6).Painted(Palette.Gold).Moved(y: StageHeight - 0.05f),
        Shapes.Lathe(32, (1.68f, StageHeight), (1.35f, StageHeight), (0, StageHeight))
            .Patterned((_, uv) => uv.Y < 0.5f ? Palette.Plum : (int)(uv.X * 16) % 2 == 0 ? Props.Wood : Hex(0xEDBE82))
            .Outlined(0));

    private static Mesh Lanterns()
    {
        const float PoleHeight = 2.2f;
        Vector3 west = Spot(-108, 3.95f), east = Spot(112, 3.95f);
        return new(Across(west, Landing(Neighbours[0])), Across(east, Landing(Neighbours[1])));

        // Home's mesh sits at the origin, so this is a place in the whole set. For the first
        // neighbour it gives (-7.73, -0.2, -0.14), about 1.0 from a centre whose radius is 1.35,
        // so the pole stands on land.
        static Vector3 Landing(Islet islet) =>
            V(islet.Center.X * 0.92f, SeaLevel + islet.Height, islet.Center.Y - islet.Radius * 0.55f);

        static Mesh Across(Vector3 from, Vector3 to) => new(
            Props.Pole(PoleHeight).Moved(from),
            Props.Pole(PoleHeight).Moved(to),
            Props.Garland(from, to, 9, Palette.Gold, Palette.Ember, DeepBlossom).Moved(y: PoleHeight - 0.14f));
    }

    /// <summary>
    /// Props are turned first and moved afterwards, so they spin on their own foot. The jetty is
    /// moved first, so its turn swings it round the islet, from bearing 180 to 147.
    /// </summary>
    private static Mesh Camp() => new(
        Props.Tent(Palette.Berry).Turned(y: 24).Moved(Spot(79, 3.1f)),
        Props.Crate(0.62f).Turned(y: 20).Moved(Spot(-116, 2.85f)),
        Props.Crate(0.42f).Turned(y: -18).Moved(Spot(-131, 2.8f)),
        Props.Rocket(Palette.Berry).Turned(z: 12).Moved(Spot(-114, 2.95f, 0.2f)),
        Props.Rocket(Hex(0x4F93D2)).Turned(10, 0, -14).Moved(Spot(-116, 2.72f, 0.1f)),
        Props.Rocket(Palette.Ember).Turned(z: -10).Moved(Spot(122, 2.6f)),
        Props.Rocket(Palette.Plum).Turned(z: -22).Scaled(0.8f).Moved(Spot(126, 2.95f)),
        Props.Jetty(7).Moved(0, -0.42f, -4.35f).Turned(y: -33));

    private static Mesh Garden()
    {
        // The fixed seed gives the same garden on each run. Flowers and tufts draw from this one
        // generator in turn, so one more draw anywhere shifts all that follow.
        var rng = new Rng(5);
        Color[] petals = [Palette.Paper, Blossom, Palette.Paper, DeepBlossom];
        return new([
            .. Trees.Select((tree, i) =>
                Plants.Tree(DeepBlossom, Blossom, i).Scaled(tree.Size).Moved(Spot(tree.Bearing, tree.Distance))),
            .. ((float[])[-150, -28, -4, 22, 158]).Select(bearing => Bush().Turned(y: bearing).Moved(Spot(bearing, 3.7f))),
            .. Scattered(44, i => Plants.Flower(petals[i % petals.Length]).Scaled(rng.Range(0.8f, 1.25f))),
            .. Scattered(34, _ => Plants.Tuft(Plants.DarkGrass)),
            .. ((float[])[-165, -158, -112, -40, 30, 104, 111, 172]).Select((bearing, i) =>
                Props.Rock(0.42f - i % 2 * 0.17f, i).Moved(Spot(bearing, 4.65f + i % 2 * 0.2f, SeaLevel + 0.05f)))]);

        // Steps of 137.5 degrees spread the plants without lining them up: 0, 137.5, 275, then
        // 52.5. Distances from 2 to 3.9 keep them off the stage, whose rim ends near 1.76, and
        // inside the shore at 4.3.
        IEnumerable<Mesh> Scattered(int count, Func<int, Mesh> plant) => Enumerable.Range(0, count)
            .Select(i => plant(i).Turned(y: rng.Range(0f, 360f)).Moved(Spot(i * 137.5f, rng.Range(2f, 3.9f))));
    }

    /// <summary>
    /// Works in the islet's own space. The tree leans to positive z, away from the lantern pole
    /// that Landing puts on the other side, and the rock's height of 0.05 - Height brings it to
    /// just above the water.
    /// </summary>
    private static Mesh Planted(Islet islet) => new(
        islet.Ground(),
        Plants.Tree(DeepBlossom, Blossom, islet.Seed).Scaled(islet.Radius * 0.75f)
            .Moved(islet.Radius * 0.3f * V(islet.Center.X, 0, 5).Normalized),
        Bush().Moved(Spot(islet.Seed * 70 + 30, islet.Radius * 0.6f)),
        Props.Rock(0.3f, islet.Seed).Moved(Spot(islet.Seed * 70 + 60, islet.Radius + 0.3f, 0.05f - islet.Height)));

    private static Mesh Bush() => Plants.Bush(Hex(0x4E9E5A), Hex(0x7FC65F));

    /// <summary>A place by its bearing from north, clockwise, and its distance from the middle.</summary>
    private static Vector3 Spot(float bearing, float distance, float height = 0) =>
        Rotations.FromEuler(0, bearing, 0).Apply(V(0, height, distance));
}
