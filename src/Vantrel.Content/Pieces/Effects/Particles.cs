namespace Vantrel.Content;

/// <summary>The kinds of particle that all effects are mixed from. Each kind has its own place in the order of drawing,
/// so the whole board's particles of one kind are a single draw.</summary>
public static class Particles
{
    /// <summary>Places in that order for a kind of one bomb's own: just over the lit cells, and over everything.</summary>
    public const int OverCells = (int)Layer.Rings, Foremost = (int)Layer.Stars;

    public static readonly Curve PopAndShrink = new((0, 0.3f), (0.18f, 1, Ease.Out), (0.6f, 0.9f), (1, 0, Ease.In));
    public static readonly Gradient FadeOut = new((0.45f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Unlit, and never hidden by the board.</summary>
    public static readonly Material OnTop = new(Materials.Flat) { TestsDepth = false };

    public static readonly Mesh Star = Inked(Outlines.Star(5, 0.5f, 0.26f), 0.09f);
    public static readonly Mesh Twinkle = Flat(Outlines.Star(4, 0.5f, 0.14f));
    public static readonly Mesh Streak =
        Inked(Outlines.Through((0.1f, 0.46f), (-0.1f, 0.46f), (-0.24f, 0.32f), (0, -0.6f), (0.24f, 0.32f)), 0.085f);
    public static readonly Mesh Bang = new(
        Inked(Jagged(0.5f), 0.025f).Painted(point => point.Z > 0 ? Palette.Ink : Palette.Ember),
        Flat(Jagged(0.39f)).Painted(Palette.Gold),
        Flat(Jagged(0.25f)).Painted(Palette.Paper));

    private static readonly Material Smoke = Material.Translucent("puff");
    private static readonly Mesh PlainBang = Inked(Jagged(0.5f), 0.025f);
    private static readonly Mesh Cloud = Flat(Outlines.Polar(8, _ => 0.52f));
    private static readonly Mesh Hoop = Shapes.Lathe(28, (0.5f, 0), (0.455f, 0));
    private static readonly Mesh WarmTile = Tile(new(1, 0.8f, 0.62f)), CoolTile = Tile(new(0.66f, 0.84f, 1));

    private static readonly Color Embers = new(1, 0.68f, 1);
    private static readonly Curve Billow = new((0, 0.35f), (0.2f, 1, Ease.Out), (0.62f, 0.95f), (1, 0.1f, Ease.In));
    private static readonly Curve Widen = Curve.Between(0.15f, 1, Ease.Out);
    private static readonly Curve Stamp = new((0, 0.4f), (0.2f, 1, Ease.Overshoot), (0.7f, 0.97f), (1, 0.6f, Ease.In));

    private enum Layer { Tiles = 1, Rings, Puffs, Bangs, Sparks, Twinkles, Stars }

    /// <summary>A flat figure that faces −Z. It must be star-shaped about the origin.</summary>
    public static Mesh Flat(IReadOnlyList<Vector2> outline)
    {
        var fan = new Mesh();
        fan.AddVertex(new(Vector3.Zero));
        for (int i = 1; i <= outline.Count; i++)
            fan.AddTriangle(0, i % outline.Count + 1, fan.AddVertex(new(new(outline[i - 1], 0))));
        return fan;
    }

    /// <summary>A flat white figure on a larger one of ink.</summary>
    public static Mesh Inked(IReadOnlyList<Vector2> outline, float line) => new(
        Flat([.. outline.Select(point => point + point.Normalized * line)]).Moved(z: 0.001f).Painted(Palette.Ink), Flat(outline));

    /// <summary>A flat figure of any shape, with ink all round it.</summary>
    public static Mesh Inked(Mesh figure, float line) =>
        new([.. Outlines.Polar(8, _ => line).Select(way => figure.Moved(way.X, way.Y).Painted(Palette.Ink)), figure]);

    /// <summary>The colours of a puff that is born as fire and dies as smoke; alpha is how much it still burns.</summary>
    public static Gradient Cooling(Color fire, Color smoke) =>
        new((0, Palette.Paper), (0.12f, fire), (0.3f, fire), (0.46f, fire * Embers), (0.58f, smoke.WithAlpha(0)));

    public static Gradient Cold(Color smoke) => new((0, smoke.WithAlpha(0)));

    /// <param name="reach">How far they billow out.</param>
    public static ParticleSystem Puffs(int count, float size, float reach, Gradient colors,
        Emitter? emitter = null, float life = 0.7f) =>
        new(Cloud, Smoke)
        {
            SortingOrder = (int)Layer.Puffs,
            Burst = count,
            Emitter = emitter ?? Emitters.Dome(),
            Lifetime = (life * 0.7f, life * 1.1f),
            Speed = (reach * 7, reach * 9),
            Drag = 8,
            Gravity = -4,
            Size = (size * 0.78f, size),
            SizeOverLife = Billow,
            ColorOverLife = colors,
            Angle = (-50, 50),
            Spin = (-50, 50),
        };

    /// <summary>Puffs for as long as it plays: so many a second, and so many for each unit travelled.</summary>
    /// <param name="topSpeed">The fastest that what leaves the puffs travels, in units a second.</param>
    public static ParticleSystem Plume(
        float size, Gradient colors, float perSecond = 0, float perUnit = 0, float topSpeed = 0) => new(Cloud, Smoke)
        {
            TopSpeed = topSpeed,
            SortingOrder = (int)Layer.Puffs,
            Loops = true,
            Rate = perSecond,
            RateOverDistance = perUnit,
            Lifetime = (0.6f, 0.9f),
            Speed = (0.1f, 0.3f),
            Gravity = -1.2f,
            Size = (size * 0.65f, size),
            SizeOverLife = Billow,
            ColorOverLife = colors,
            Angle = (0, 360),
        };

    /// <summary>The jagged flash of an explosion's first instant.</summary>
    /// <param name="color">None for the colours of fire.</param>
    public static ParticleSystem Flash(float size, Color? color = null) => new(color is null ? Bang : PlainBang, OnTop)
    {
        StartColor = color ?? Color.White,
        SortingOrder = (int)Layer.Bangs,
        Burst = 1,
        Lifetime = 0.2f,
        Size = size,
        SizeOverLife = PopAndShrink,
        Angle = (0, 360),
    };

    /// <summary>Streaks thrown out all at once.</summary>
    public static ParticleSystem Sparks(int count, float reach, IReadOnlyList<Color> colors,
        Emitter? emitter = null, float life = 0.5f) =>
        new(Streak, OnTop)
        {
            SortingOrder = (int)Layer.Sparks,
            Burst = count,
            Emitter = emitter ?? Emitters.Dome(0.2f),
            Facing = ParticleFacing.Flight,
            Lifetime = (life * 0.8f, life),
            Speed = (reach * 4.6f, reach * 5),
            Drag = 5,
            Gravity = 2,
            Size = 0.125f * reach,
            SizeOverLife = PopAndShrink,
            Stretch = 0.5f,
            Colors = colors,
        };

    /// <summary>The spitting of a burning fuse.</summary>
    public static ParticleSystem Sizzle(float perSecond = 16) => new(Streak, OnTop)
    {
        SortingOrder = (int)Layer.Sparks,
        Loops = true,
        Rate = perSecond,
        Emitter = Emitters.Cone(110),
        Facing = ParticleFacing.Flight,
        Lifetime = (0.22f, 0.36f),
        Speed = (1.2f, 2),
        Gravity = 3,
        Size = 0.11f,
        SizeOverLife = PopAndShrink,
        Stretch = 0.7f,
        Colors = [Palette.Gold, Palette.Paper, Palette.Ember],
    };

    /// <summary>The flickering flame at the end of a burning fuse.</summary>
    public static ParticleSystem Flame(float size) => new(Bang, OnTop)
    {
        SortingOrder = (int)Layer.Bangs,
        Loops = true,
        Duration = 0.06f,
        Burst = 1,
        FollowsObject = true,
        Lifetime = 0.1f,
        Size = (size * 0.7f, size),
        Angle = (0, 360),
    };

    /// <summary>Small shapes that fly up, tumble and fall: stars unless another is given.</summary>
    public static ParticleSystem Confetti(int count, float size, float speed, IReadOnlyList<Color> colors, Mesh? shape = null) =>
        new(shape ?? Star, OnTop)
        {
            SortingOrder = (int)Layer.Stars,
            Burst = count,
            Emitter = Emitters.Ring(0.25f, climb: 50),
            Lifetime = (0.5f, 0.7f),
            Speed = (speed * 0.75f, speed),
            Drag = 2.5f,
            Gravity = 6,
            Size = (size * 0.7f, size),
            SizeOverLife = PopAndShrink,
            Colors = colors,
            Angle = (0, 72),
            Spin = (-300, 300),
        };

    /// <summary>Glints that hang in the air within a radius, after a delay.</summary>
    public static ParticleSystem Glitter(int count, float radius, IReadOnlyList<Color> colors, float delay = 0) =>
        new(Twinkle, OnTop)
        {
            SortingOrder = (int)Layer.Twinkles,
            Delay = delay,
            Burst = count,
            Emitter = Emitters.Sphere(radius),
            Lifetime = (0.4f, 0.9f),
            Speed = (0, 0.4f),
            Gravity = 0.8f,
            Size = (0.2f, 0.42f),
            SizeOverLife = PopAndShrink,
            Colors = colors,
        };

    /// <summary>A widening ring, flat on its object's ground.</summary>
    public static ParticleSystem Ring(float radius, Color color) => OnGround(Hoop, Layer.Rings, radius * 2, 0.35f, Widen, color);

    /// <summary>A cell of the board, lit up.</summary>
    public static ParticleSystem Cell(Color color) =>
        OnGround(color.B > color.R ? CoolTile : WarmTile, Layer.Tiles, 1, 0.85f, Stamp, color);

    private static ParticleSystem OnGround(Mesh mesh, Layer layer, float size, float life, Curve growth, Color color) =>
        new(mesh, Materials.Flat)
        {
            SortingOrder = (int)layer,
            Burst = 1,
            Facing = ParticleFacing.Upright,
            Lifetime = life,
            Size = size,
            SizeOverLife = growth,
            ColorOverLife = FadeOut,
            Colors = [color],
        };

    private static Mesh Tile(Color inside) => new(
        Flat(Outlines.RoundedRectangle(0.94f, 0.94f, 0.18f, 2)).Turned(x: 90),
        Flat(Outlines.RoundedRectangle(0.76f, 0.76f, 0.12f, 2)).Turned(x: 90).Painted(inside));

    private static List<Vector2> Jagged(float radius) =>
        [.. Outlines.Star(9, radius, radius * 0.6f).Select((point, i) => point * (i % 4 == 2 ? 0.82f : 1))];
}
