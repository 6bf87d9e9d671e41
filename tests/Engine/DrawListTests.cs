/*
 * Checks which draws a scene turns into, without a graphics card. The constructor relaunches the
 * game on a Recorder and spawns a camera; tests then place meshes at chosen depths, and Draws
 * prepares and draws one frame and returns what the Recorder wrote down. A draw reads as the
 * shader's name and the depths of its instances, so both the joining of repeats and their order
 * can be compared as text. The atlas test stands apart and packs its pictures directly.
 */
using Vantrel.Content;

namespace Vantrel.Tests;

public class DrawListTests : GameTest
{
    private static readonly Mesh Ball = Shapes.Sphere(0.5f), Card = Shapes.Quad();

    private readonly Recorder device = new();

    public DrawListTests()
    {
        Relaunch(new() { Graphics = device });
        Spawn(new Camera());
    }

    [Fact]
    public void Solids_are_joined_into_repeats_and_see_through_things_follow_from_far_to_near()
    {
        Place(Card, Materials.Flat, z: 5);
        Place(Ball, Materials.Toon, z: 10);
        Place(Ball, Materials.Light, z: 7);
        Place(Card, Materials.Flat, z: 9);
        Place(Ball, Materials.Toon, z: 12);
        Place(Ball, Materials.Toon, z: -5);

        // The two Toon balls share one draw, and the one at -5 is behind the camera and left out.
        // Flat and Light both use the "flat" shader and are see-through, so they go from far to
        // near, even though the cards at 9 and 5 could otherwise be joined.
        Assert.Equal(["toon at 10, 12", "flat at 9", "flat at 7", "flat at 5"], Draws());
    }

    [Fact]
    public void Own_values_split_repeats_only_while_they_differ_and_an_unknown_one_is_loud()
    {
        MeshRenderer first = Place(Ball, Materials.Outline, z: 5), second = Place(Ball, Materials.Outline, z: 6);
        (first["_OutlineWidth"], second["_OutlineWidth"]) = (2, 3);
        Assert.Equal(["outline at 5", "outline at 6"], Draws());
        second["_OutlineWidth"] = 2;
        Assert.Equal(["outline at 5, 6"], Draws());
        (second["_OutlineWidth"], Place(Ball, Materials.Outline, z: 7)["_OutlineWidth"]) = (3, 2);
        // The first and the newest renderer both have 2, so they are joined although the second
        // was placed between them.
        Assert.Equal(["outline at 5, 7", "outline at 6"], Draws());

        first["_OutlineWidht"] = 1;
        ExpectLogged("_OutlineWidht");
    }

    [Fact]
    public void A_static_batch_draws_its_pieces_as_one_mesh_where_they_stood()
    {
        var root = Spawn();
        root.Transform.Position = new(0, 0, 8);
        Place(Ball, Materials.Toon, z: 10).Object.SetParent(root);
        Place(Card, Materials.Toon, z: 14).Object.SetParent(root);
        StaticBatch.Combine(root, root.Tree());

        // The depth is now that of the root, because the joined mesh hangs on it.
        Assert.Equal(["toon at 8"], Draws());
        var bounds = root.FindAllBelow<StaticBatch>().Single().Bounds;
        // The ball of radius 0.5 at 10 begins at 9.5, and the flat card lies at 14. Pieces
        // therefore keep their place in the world when they get a parent and when they are
        // combined.
        Assert.Equal((9.5f, 14), (bounds.Min.Z, bounds.Max.Z));

        // The next batch takes over its mesh, and shows nothing of what was in it.
        root.DestroyNow();
        var next = Place(Card, Materials.Toon, z: 20).Object;
        StaticBatch.Combine(next, next.Tree());
        Assert.Equal(20, next.FindAllBelow<StaticBatch>().Single().Bounds.Min.Z);
    }

    [Fact]
    public void A_seeded_burst_freezes_the_same_every_time_and_plays_out_once_resumed()
    {
        var sparks = new ParticleSystem(Ball, Materials.Toon) { Burst = 6, Speed = (1, 3), Seed = 5 };
        var burst = new ParticleSystem(Ball, Materials.Toon) { Rate = 10, Duration = 0.5f, Seed = 5 };
        Spawn(burst, new SceneObject("Sparks", sparks)).Transform.Position = new(0, 0, 20);

        // Emission is over by 0.75 s, so the count is full: 10 a second for 0.5 s makes 5. The
        // freeze reaches the child system as well, which has its burst of 6.
        burst.FreezeAt(0.75f);
        var frozen = Draws();
        Game.Wait(2);
        Assert.Equal(frozen, Draws());
        burst.FreezeAt(0.75f);
        Assert.Equal(frozen, Draws());
        Assert.Equal((5, 6), (burst.ParticleCount, sparks.ParticleCount));

        burst.Play();
        Assert.InRange(Game.WaitUntil(() => !burst.IsPlaying), 0.65f, 0.8f);
    }

    [Fact]
    public void An_atlas_holds_every_picture_or_says_that_it_cannot()
    {
        Color[] colors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        var pictures = colors.Select((color, i) => PixelTexture.Paint(10, 4 + i * 4, (_, _) => color)).ToList();
        // Two pictures 10 wide cannot stand side by side in 16, and stacked they need 4 + 8 + 12 =
        // 24 even without padding.
        Assert.Null(TextureAtlas.Pack(pictures, padding: 2, maxSize: 16));

        var atlas = Assert.IsType<TextureAtlas>(TextureAtlas.Pack(pictures, padding: 2, maxSize: 64));
        Assert.Equal(32, atlas.Texture.Width);
        // Places are fractions of the 32-pixel atlas. One less than the far edge is the last pixel
        // inside, which must still have the picture's own colour.
        Assert.Equal(colors,
            atlas.Places.Select(place => atlas.Texture[(int)(place.Max.X * 32) - 1, (int)(place.Max.Y * 32) - 1]));
    }

    private static MeshRenderer Place(Mesh mesh, Material material, float z)
    {
        var renderer = new MeshRenderer(mesh, material);
        Spawn(renderer).Transform.Position = new(0, 0, z);
        return renderer;
    }

    private List<string> Draws()
    {
        // A new list for each call keeps an earlier result, such as the frozen one, from changing.
        // Prepare has to come before Draw, which hands the prepared passes to the device.
        device.Draws = [];
        Graphics.Frame.Prepare();
        Graphics.Frame.Draw();
        return device.Draws;
    }

    /// <summary>Stands where OpenGL would, and writes down each draw with the depth of its instances.</summary>
    private sealed class Recorder : IGraphicsDevice
    {
        public List<string> Draws { get; set; } = [];

        public void Draw(RenderPass pass, RenderTexture? target)
        {
            foreach (var command in pass.Commands)
            {
                // A command names a run within the pass's shared instances: first 0 and count 2
                // over depths 10 and 12 gives "at 10, 12".
                var depths = pass.Instances.Slice(command.FirstInstance, command.InstanceCount).ToArray().Select(repeat =>
                    repeat.Model.Translation.Z);
                Draws.Add($"{command.Material.Shader} at {string.Join(", ", depths)}");
            }
        }

        public void Read(RenderTexture texture, Span<byte> pixels) { }

        public void Compile(Shader shader) { }
    }
}
