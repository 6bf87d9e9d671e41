/*
 * Gives landmarks their moving parts. Afloat, Circling, Drifting, Spinning and Smoking return a
 * recipe, a function that MapLand.Zone calls through MapModel.Life with the landmark's placement;
 * Moored wraps the recipe of Afloat. Most go through Using, which keeps one mesh per recipe
 * however many landmarks share it. Placed then sets an outer node at the landmark, and Part hangs
 * the drawn mesh below it, so that movement given to a part adds to the landmark's own position,
 * turn and size.
 */
using Vantrel.LevelSelect;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The ways in which the map's scenery moves. Each gives the recipe of a landmark's moving parts.</summary>
public static class MapLife
{
    // A boat chases a point this far ahead on its course, which keeps it at an even pace.
    private const float Lead = 1.3f, CourseStep = 0.4f;

    /// <summary>
    /// LazyRenderer reports this box as a part's bounds, in the part's own space, without building
    /// the mesh. A mesh that reaches outside it would have bounds that are too small.
    /// </summary>
    private static readonly Bounds Room = Bounds.Around(default, new(8));
    /// <summary>
    /// Shared by the smoke of all landmarks. It does not pass through Using, so its normals are not
    /// bent upward by Sunlit.
    /// </summary>
    private static readonly Lazy<Mesh> Puff = new(() => Masonry.Ball(0.4f, Hex(0xE8DCF0)).Glowing(0.3f).Outlined(0.6f));

    /// <summary>The closely spaced points of a round.</summary>
    public static List<Vector3> Course(Placement boat)
    {
        // The boat's own position becomes the first point of the round. Only X and Z are softened;
        // Y is then set to the boat's height, so heights in the round have no effect.
        var path = new Spline([.. boat.Round.Prepend(boat.Position).Select(point => point.XZ).ToList().Softened(2)
            .Select(point => V(point.X, boat.Position.Y, point.Y))]);
        // Rounded down: a path 10.2 long gives 25 points, at shares 0/25 to 24/25, and share 1 is
        // left out. A path shorter than CourseStep gives an empty list, which Afloat cannot use,
        // as it reads the first point.
        int count = (int)(path.Length / CourseStep);
        return [.. Enumerable.Range(0, count).Select(i => path.PointAt((float)i / count))];
    }

    /// <summary>Rocks where it lies, or along its round.</summary>
    public static Func<Placement, SceneObject> Afloat(
        Func<Mesh> build, float rocking, int farthest = Zone.FarthestLevel) => Using(build, (mesh, at) =>
    {
        // Taken from the place, so that neighbours do not rock in step: X 3 and Z -5 give -2.
        float phase = at.Position.X + at.Position.Z;
        var swell = new BuoyController
        {
            Speed = 1.5f,
            Amplitude = 0.015f,
            Offset = phase,
            SecondarySpeed = 0.7f,
            SecondaryAmplitude = 0.01f,
            RotationAmplitude = V(rocking * 0.4f, 2, rocking),
            RotationSpeed = V(1.1f, 0.4f, 1.6f),
            RotationOffset = new(phase),
        };
        // The swell acts on the inner part and Move on the outer node, so rocking and sailing do
        // not overwrite each other.
        var vessel = Placed(at, Part(mesh, farthest).With(swell));
        if (at.Round.Count == 0) return vessel;
        var course = Course(at);
        // Each point looks toward the next, and the modulo makes the last one look toward the
        // first, which closes the round. Both lists must keep the same length and order.
        var headings = course.Select((point, i) => Rotations.Look(course[(i + 1) % course.Count] - point).Euler).ToList();
        // Starts on the first point with its heading, in place of the authored position. The
        // accuracy is Lead squared, 1.69.
        return vessel.At(course[0]).Turned(y: headings[0].Y)
            .With(new Move { points = course, orients = headings, accuracy = Lead * Lead });
    });

    /// <summary>Rocks inside a ring of foam.</summary>
    public static Func<Placement, SceneObject> Moored(Func<Mesh> build)
    {
        // Called once, outside the returned function, so that all boats of this recipe share a
        // mesh. The ripple is added to the outer node, beside the rocking part, and so stays
        // level.
        var afloat = Afloat(build, rocking: 9, farthest: 2);
        return at => afloat(at).With(Node("Ripple",
            new LineRenderer
            {
                Materials = [Materials.Decal],
                LiesFlat = true,
                Width = 0.09f,
                StartColor = Palette.Paper,
                EndColor = Palette.Paper
            },
            new LineRendererHelper { Circle = true, Radius1 = 0.58f, PointCount = 14 },
            new ShownNear { FarthestLevel = 0 }).At(0, 0.03f));
    }

    /// <summary>A ring of them goes round and round, rising and dipping.</summary>
    public static Func<Placement,
        SceneObject> Circling(Func<Mesh> build, int count, float radius, float height, float speed) => Using(
        () => new(Enumerable.Range(0, count)
            .Select(i => build().Moved(-radius - i % 2 * 0.3f, i % 2 * 0.03f).Turned(y: i * 250f / count))),
        (mesh, at) => Placed(at, Part(mesh, farthest: 1).At(0, height)
            .With(new FishController
            {
                RotationSpeed = speed,
                AltitudeRange = 0.06f + height * 0.08f,
                AltitudeFrequency = 1.7f
            })));

    /// <summary>Hangs in the air and wanders a little.</summary>
    public static Func<Placement, SceneObject> Drifting(
        Func<Mesh> build, float height, Vector2 reach, int farthest = Zone.FarthestLevel) =>
        Using(build, (mesh, at) => Placed(at,
            Part(mesh, farthest).At(0, height).With(new MovingSprite { Speed = 0.35f, Amplitude = reach })));

    /// <summary>Turns about its Z axis, by some degrees a frame.</summary>
    public static Func<Placement, SceneObject> Spinning(Func<Mesh> build, Vector3 hub, float pace, float lean = 0) =>
        Using(build, (mesh, at) => Placed(at,
            Part(mesh, Zone.FarthestLevel).At(hub).Turned(x: lean).With(new BasicAnimation { rotation = V(0, 0, pace) })));

    /// <summary>
    /// Four puffs share one motion, started 0, 0.25, 0.5 and 0.75 of a cycle in, so the column of
    /// smoke has no gaps.
    /// </summary>
    public static Func<Placement, SceneObject> Smoking(float height) => at => Placed(at, Enumerable.Range(0, 4).Select(i =>
    {
        var puff = Part(Puff, Zone.FarthestLevel).At(0, height);
        // The size reaches 0 just as the loop ends, which hides the jump from the top of the drift
        // back to the start.
        return puff.With(Playing(Clip.Looping(5)
            .Key(Offset(puff), (0, V(0, 0)), (2, V(0.3f, 1.1f)), (5, V(1.5f, 2.2f)))
            .Key(Grow(puff), (0, 0.3f), (2.5f, 1.4f), (5, 0)), cycleOffset: i / 4f));
    }));

    /// <summary>
    /// The Lazy is made outside the returned function: placements share it, and build runs only
    /// when one of them is first drawn.
    /// </summary>
    private static Func<Placement, SceneObject> Using(Func<Mesh> build, Func<Lazy<Mesh>, Placement, SceneObject> place)
    {
        var mesh = new Lazy<Mesh>(() => build().Sunlit());
        return at => place(mesh, at);
    }

    /// <summary>
    /// Offsets of the parts are scaled and turned with the landmark: a part at height 2 on a
    /// landmark of size 1.5 hangs 3 above its position.
    /// </summary>
    private static SceneObject Placed(Placement at, params IEnumerable<IPart> parts) =>
        Node("Life", parts).At(at.Position).Turned(y: at.Turn).Scaled(at.Size);

    private static SceneObject Part(Lazy<Mesh> mesh, int farthest) =>
        Node("Part", new LazyRenderer(mesh, Room) { Materials = Materials.Inked }, new ShownNear { FarthestLevel = farthest });
}
