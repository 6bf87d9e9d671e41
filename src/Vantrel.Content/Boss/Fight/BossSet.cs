using static Vantrel.Content.RobotModel;

namespace Vantrel.Content;

/// <summary>The stage that Tobsley has built for his one show: scaffolds and crates in a half ring, hung with lanterns.</summary>
internal static class BossSet
{
    private const float TowerSize = 1.9f, TowerTop = 3.05f * TowerSize;

    // From the middle of the board: what decorations leave free before it, and behind it for the robot's hands.
    private const float HalfBoard = 3.9f, HalfRobot = 6.5f, BoardBack = 0.5f;

    private static readonly Vector3[] Towers = [V(-10.8f, 0, 4), V(-6.5f, 0, 9), V(6.5f, 0, 9), V(10.8f, 0, 4)];

    private static readonly (Mesh Shape, Vector3 Foot, float ShadowRadius)[] Things =
    [
        .. Towers.Select(foot => (Works.Scaffold().Scaled(TowerSize).Turned(y: foot.X * 4), foot, 2f)),
        (Props.Crate(1.5f).Turned(y: -20), V(-8.2f, 0, 0.8f), 1.3f),
        (Props.Crate(1.1f).Turned(y: 15), V(-9.6f, 0, -0.6f), 0.95f),
        (Props.Crate(1.4f).Turned(y: 30), V(9.4f, 0, -0.8f), 1.2f),
        (Rockets(), V(8, 0, 2), 0.95f),
    ];

    private static readonly Mesh Scenery =
        new([.. Things.Select(thing => thing.Shape.Moved(thing.Foot)), .. Towers.Zip(Towers.Skip(1), Garland)]);

    public static SceneObject Build() => Model("Set", Scenery)
        .With(Things.Select(thing => Node("Foot", Shadow(thing.ShadowRadius)).At(thing.Foot)))
        .At(RobotLook.Place + V(0, Ground));

    /// <summary>Whether a decoration there would stand neither in the robot's way nor between it and the camera.</summary>
    public static bool IsFree(Vector3 spot) =>
        MathF.Abs(spot.X - RobotLook.Place.X) > (spot.Z > BoardBack ? HalfRobot : HalfBoard);

    private static Mesh Rockets() => new Mesh(
        Fairground.Barrel(Palette.Berry),
        Props.Rocket(Palette.Gold).Turned(z: 14).Moved(-0.05f, 0.4f).Ringed(3)).Scaled(1.9f);

    // It is made small and then enlarged, lanterns and all.
    private static Mesh Garland(Vector3 from, Vector3 to)
    {
        const float Size = 2.2f;
        var top = V(0, TowerTop);
        int hangings = (int)Vector3.Distance(from, to);
        return Props.Garland((from + top) / Size, (to + top) / Size, hangings, Palette.Gold, Palette.Ember, Palette.Rose)
            .Scaled(Size);
    }
}
