/*
 * Builds the Place for a spring garden: a floor, a rim stepping down to the water, the lagoon
 * around it, and tables of small meshes by name. The table entries are functions, so their meshes
 * are made only when something calls them. Floor and Rim read their colours at once, so the colour
 * fields must stay above Place: static initialisers run in textual order. The private helpers
 * shape a piece around the origin and then move it to its spot.
 */
using static Vantrel.Content.Flecks;

namespace Vantrel.Content;

/// <summary>Mown lawns on a lagoon, under cherry blossom.</summary>
public static class GardenSpring
{
    /// <summary>
    /// The rim's last row ends at this height, and the rocks and the lily are placed from it, so
    /// they all follow when it changes.
    /// </summary>
    private const float Water = -0.45f;

    private static readonly Color Lawn = Hex(0xB0DE6E), Verge = Hex(0x7FC15B), Turf = Hex(0x6DB657), Clover = Hex(0x97CF62);
    private static readonly Color Earth = Hex(0xE0A670), Clay = Hex(0xC4835F), Pebble = Hex(0xC9B3C6);
    private static readonly Color Blossom = Hex(0xF48FB8), PaleBlossom = Hex(0xFFD3E2), Violet = Hex(0xB79BF2),
        Leaf = Hex(0x4FA362);

    /// <summary>
    /// Borders are laid out towards +z and the corner piece towards +x and +z, with y = 0 at the
    /// floor; a new entry belongs in the same place. The boat sways by 0.3 even at its foot, as it
    /// floats, and by more higher up: 0.5 at a height of 0.4.
    /// </summary>
    public static Place Place { get; } = new("Garden spring")
    {
        Floor = new(Lawn, Verge) { Checker = new(0.9f, 0.95f, 0.9f), SeamWidth = 0.04f },
        Rim = new(
            new(0.07f, 0, Verge),
            new(0.135f, -0.04f, Verge, Bulge: 0.012f),
            new(0.145f, -0.09f, Turf, Droop: 0.07f, Bulge: 0.02f),
            new(0.07f, -0.1f, Turf, Droop: 0.06f),
            new(0.1f, -0.22f, Clay),
            new(0.125f, -0.33f, Earth),
            new(0.15f, -0.36f, Pebble, Bulge: 0.04f),
            new(0.165f, Water, Pebble, Bulge: 0.055f)),
        Surround = new("lagoon", Far: Hex(0x4C9BDB), Near: Hex(0x86E6D8), Accent: Palette.Paper)
        {
            Strewn = () => [Garden.LilyPads(), Garden.LilyPads(PaleBlossom), Petals(1), Petals(2), Petals(3)],
            Air = () => Ambience.Drifting(Garden.Petal, (0.13f, 0.2f), [PaleBlossom, Blossom], V(0.7f, -0.4f, -0.2f), height: 3,
                rate: 7),
        },
        Tiles =
        {
            ["blades"] = () => new(Blades(Clover, -0.24f, 0.2f), Blades(Clover, 0.22f, -0.25f), Blades(Clover, 0.3f, -0.12f)),
            ["clover"] = () => new(Trefoil(0.24f, 0.22f), Trefoil(0.1f, 0.32f), Trefoil(-0.27f, -0.24f)),
            ["daisies"] = () => new(Daisy(-0.28f, 0.26f), Daisy(-0.15f, 0.33f), Blades(Clover, 0.25f, -0.2f)),
            ["petals"] = () => new(Fallen(0.28f, 0.2f, 20), Fallen(0.17f, 0.32f, 140), Fallen(-0.27f, -0.28f, 250)),
        },
        Borders =
        {
            ["flowers"] = () =>
                new(Bloom(Palette.Paper, -0.27f), Bloom(Blossom, -0.06f), Plants.Tuft(Lawn).Moved(0.25f, 0, 0.43f)),
            ["violets"] = () => new(Bloom(Violet, 0.25f), Bloom(PaleBlossom, 0.05f), Plants.Tuft(Lawn).Moved(-0.22f, 0, 0.43f)),
            ["rocks"] = () => new Mesh(Props.Rock(0.17f, 3).Moved(x: -0.1f), Props.Rock(0.1f, 5).Moved(0.17f, 0, -0.03f))
                .Moved(0, Water, 0.25f),
            ["hedge"] = () => new(Garden.FloweringBush(Leaf, Verge, PaleBlossom).Scaled(0.5f).Moved(0, -0.1f, 0.33f)),
        },
        Corners = { ["mushrooms"] = () => Garden.Mushrooms(Palette.Ember).Scaled(0.7f).Moved(0.44f, -0.02f, 0.44f) },
        Centers = { ["lily"] = () => Garden.Lily(Blossom).Scaled(0.8f).Moved(0, Water + 0.03f, 0.12f) },
        Decorations =
        {
            ["cherry"] = new(() => Garden.InBloom(Blossom, PaleBlossom, seed: 2)) { Low = () => Shrubs(Blossom, PaleBlossom) },
            ["windmill"] = new(
                Garden.Windmill) { Moving = Garden.Sails, Low = () => Garden.Tulips(Palette.Ember, Palette.Paper) },
            ["lanterns"] = new(Garden.LanternArch) { Low = () => Garden.Tulips(Violet, PaleBlossom), Radius = 0.6f },
            ["lilac"] = new(() => Garden.InBloom(Violet, Hex(0xF1E2FF), seed: 7)) { Low = () => Shrubs(Violet, Hex(0xF1E2FF)) },
            ["beehive"] = new(Garden.Beehive) { Radius = 0.45f },
            ["tulips"] = new(() => Garden.Tulips(Palette.Gold, Blossom)) { Radius = 0.42f },
            ["boat"] = new(() => Props.Boat(Palette.Berry).Scaled(0.8f).Turned(y: 25).Swaying(at => 0.3f + at.Y * 0.5f))
            {
                HasIslet = false,
                Radius = 0.35f,
            },
        },
    };

    /// <summary>
    /// The turn comes from x, so the three in a tile differ without another parameter: 0.24 gives
    /// 72 degrees, 0.1 gives 30, and -0.27 gives -81.
    /// </summary>
    private static Mesh Trefoil(float x, float z) =>
        Floor.Patch(Garden.Rosette(3, 0.07f), Clover).Turned(y: x * 300).Moved(x, 0, z);

    /// <summary>
    /// The middle has a constant radius over five points, which makes a pentagon. It has a layer of
    /// its own because it overlaps the petals.
    /// </summary>
    private static Mesh Daisy(float x, float z) => new Mesh(
        Floor.Patch(Garden.Rosette(5, 0.055f), Hex(0xF4FAD2)),
        Floor.Patch(Outlines.Polar(5, _ => 0.02f), Palette.Gold, layer: 2)).Moved(x, 0, z);

    /// <summary>
    /// Lifted by 0.002, because a petal at exactly y = 0 would share its plane with the floor and
    /// flicker.
    /// </summary>
    private static Mesh Fallen(float x, float z, float yaw) =>
        Garden.Petal.Scaled(0.11f).Painted(PaleBlossom).Turned(y: yaw).Moved(x, 0.002f, z);

    /// <summary>
    /// The further a flower is from the middle, the further in it stands, so a row bends slightly:
    /// x = 0.05 gives z = 0.436, and x = -0.27 gives 0.418.
    /// </summary>
    private static Mesh Bloom(Color color, float x) =>
        Plants.Flower(color).Scaled(0.85f).Moved(x, 0, 0.44f - MathF.Abs(x) * 0.08f);

    private static Mesh Petals(int seed)
    {
        // Seeded afresh on each call, so a seed gives the same scatter every time. The draws come
        // in a fixed order, turn and then distance; swapping them changes every layout.
        var rng = new Rng(seed);
        // The first turn spins a petal on the spot; the second, after the move, carries it round
        // to its own third of the circle. Swaying follows Painted, which would otherwise overwrite
        // the alpha it is kept in.
        return new Mesh(Enumerable.Range(0, 3).Select(i =>
                Garden.Petal.Scaled(0.17f).Turned(y: rng.Range(0, 360)).Moved(rng.Range(0.12f, 0.4f), 0.01f).Turned(y: i * 120)))
            .Painted(PaleBlossom).Swaying(_ => 1);
    }

    /// <summary>
    /// The low form of both blossoming trees, which pass in their own colours. The small things
    /// stand at z = -0.38, in front of the bush.
    /// </summary>
    private static Mesh Shrubs(Color under, Color top) => new(
        Garden.FloweringBush(under, top, Palette.Paper).Scaled(1.1f).Moved(z: 0.05f),
        Garden.Mushrooms(Palette.Ember).Moved(0.25f, 0, -0.38f),
        Plants.Flower(Palette.Paper).Moved(-0.28f, 0, -0.38f));
}
