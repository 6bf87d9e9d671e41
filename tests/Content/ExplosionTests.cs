/*
 * Explodes bombs on drawn boards and checks what is left, drawn or hit. BoardWith gives each kind
 * of bomb the same surroundings, while Explode plays a board until its first bomb is gone. Shown
 * and RenderersMade take snapshots that the reset test compares, and CellOf turns world places
 * into "column,row" text for comparison with the drawings. ShaderLog stands in for the graphics
 * device to record what is drawn.
 */
using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Tests;

public sealed class ExplosionTests : LevelTest
{
    /// <summary>
    /// Reflection finds each concrete subclass of Bomb in its assembly, so a new kind is tested
    /// without an entry here. Its drawing name is the type's name without the ending, as FireBomb
    /// gives "Fire"; the three named cases don't follow that rule.
    /// </summary>
    public static TheoryData<string> Bombs => [.. typeof(Bomb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Bomb)) && !type.IsAbstract).Select(type => type.Name switch
        {
            nameof(RegularFireworks) => "Rocket",
            nameof(AutoFireworks) => "Auto",
            nameof(MegaBomb) => "Mega1",
            var name => name[..^"Bomb".Length],
        })];

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_reset_at_any_moment_leaves_nothing_behind_and_a_second_run_makes_nothing_new(string bomb)
    {
        Open(BoardWith(bomb));
        Game.Wait(1);
        var atRest = Shown();
        Play();
        Player.WaitForControl();
        // The first run may create renderers. The second has to manage with these, inactive ones
        // included.
        var made = RenderersMade();
        Play();
        Player.WaitForControl();
        Assert.Empty(RenderersMade().Except(made));

        foreach (float turns in (float[])[0.6f, 1.1f, 1.3f, 1.6f, 1.9f])
        {
            Assert.True(Hold());
            // Counted from the lighting of the starter at 1,0: its manual detonation, then a
            // number of turns. A value of 1.3 stops the chain about a third into the second turn.
            Game.Wait(At(1, 0).visualController.ManualDetonationDuration + turns * TimeManager.Current.BombDetonationDuration);
            // An undecided attempt is stopped as a running chain; once there is an outcome, the
            // level is reset instead.
            if (Player.Outcome is null) Level.InterruptChain();
            else Level.ResetLevel();
            Game.Frame(2);
            // Sleep and the doom's darkness fade in their own time.
            Assert.DoesNotContain(Shown().Except(atRest),
                part => part != Level.DoomOverlay && part.Object.Find<SleepTile>() is null);
            Player.WaitForControl();
            Game.Wait(1);
            // Parts are compared by their text in sorted order, so the order in which they are
            // found doesn't matter, but a missing or surplus one does.
            Assert.Equal(atRest.Select(part => $"{part}").Order(), Shown().Select(part => $"{part}").Order());
        }
    }

    [Theory]
    [MemberData(nameof(Bombs))]
    public void A_first_explosion_needs_no_shader_that_the_level_has_not_drawn_with(string bomb)
    {
        var device = new ShaderLog();
        // The relaunch comes before the board is opened, so the log also holds what the level
        // draws at rest.
        Relaunch(new() { Graphics = device });
        Game.FrameTime = 0.05f;
        Open(BoardWith(bomb));
        Draw();
        // A copy is needed, since Seen goes on growing; compared with itself it could never show a
        // new entry.
        var ready = device.Seen.ToList();

        Assert.True(Hold());
        // Draw returns true each time, so it serves here to draw a frame at each check until the
        // attempt is decided.
        Game.WaitUntil(() => Draw() && Player.Outcome is not null);
        Assert.Empty(device.Seen.Except(ready));

        static bool Draw()
        {
            Graphics.Frame.Prepare();
            Graphics.Frame.Draw();
            return true;
        }
    }

    /// <summary>
    /// The bomb stands at 2,1 and its own cell gets no tile. The Seed's tiles end on the Basic at
    /// 3,1, while the Quake's go on to 4,1. Neither gets past the hole at 5,1.
    /// </summary>
    [Theory]
    [InlineData("Seed", "0,1 1,1 3,1 2,0 2,2")]
    [InlineData("Quake", "0,1 1,1 3,1 4,1")]
    [InlineData("Quake|", "2,0 2,2")]
    public void Tiles_rise_on_the_cells_that_a_ray_ran_over(string bomb, string cells)
    {
        Explode($"_ _ _ _ _ . _ / _ _ *{bomb} Basic _ . Basic / _ _ _ _ _ . _");
        Assert.Equal(cells.Split(' ').Order(), Stage.FindAll<SeedVFXController>().Select(tile => CellOf(tile.Transform)).Order());
    }

    [Fact]
    public void Lava_covers_its_island_and_is_open_only_toward_more_of_it()
    {
        string[] island = ["1,0", "0,1", "1,1", "2,1", "3,1", "4,1", "1,2", "2,2", "4,2", "4,3"];
        Explode(". _ . . . . Basic / _ *Magma _ _ _ . . / . _ _ . _ . . / . . . . _ . .");

        var pieces = Assert.Single(Stage.FindAll<LavaFloorController>()).Object.FindAllBelow<MeshRenderer>();
        Assert.Equal(island.Order(), pieces.Select(piece => CellOf(piece.Transform)).Order());
        foreach (var piece in pieces)
        {
            // The first vertex's colour has one channel for each side, in the order of the array
            // below, above zero where the lava is open.
            Vector4 open = piece.Mesh.Vertices[0].Color;
            Vector3[] sides = [Vector3.Right, Vector3.Forward, -Vector3.Right, -Vector3.Forward];
            // The sides are offsets in the piece's own space. The piece at 1,0 has only 1,1 beside
            // it, so just one of its channels may be above zero.
            Assert.All(sides, (side, i) => Assert.Equal(island.Contains(CellOf(piece.Transform, side)), open[i] > 0));
        }
    }

    [Fact]
    public void A_jet_ends_on_the_bomb_it_hit_even_if_that_explodes_in_the_same_turn()
    {
        // The starter's blast reaches both the Fire at 3,1 and the Basic at 1,1, so these two go
        // in the same turn. Another Basic at 0,1 would catch a jet that ran on too far.
        Open("_ _ *Basic _ / Basic Basic _ Fire / _ _ _ _ / _ _ _ Basic");
        var fire = At(3, 1);
        Hold();
        Game.WaitUntil(() => fire.IsGone);
        Game.Wait(0.2f);

        // The jets have left the bomb as they play.
        var jets = fire.Object.Get<FireBombVisualController>().Beams.Where(jet => jet.RayLength > 0);
        // A jet points along its own right, so its end is its length in that direction. The order
        // is that of Beams.
        Assert.Equal(["3,3", "1,1"], jets.Select(jet => CellOf(jet.Transform, Vector3.Right * jet.RayLength)));
    }

    [Theory]
    [InlineData("Laser", true)]
    [InlineData("Laser|", false)]
    [InlineData("Magnet", true)]
    [InlineData("Magnet|", false)]
    public void A_line_bomb_fires_both_ways_along_its_line(string bomb, bool isAlongRow)
    {
        // A laser's beams leave the bomb as they play, for the board that holds it.
        var board = Explode($"*{bomb} . / . Basic").Object.Parent;
        var effects = Assert.IsType<SceneObject>(board).FindAllBelow<ParticleSystem>();
        var (min, max) = effects.Select(system => system.Bounds).Aggregate((all, next) => all.Including(next));
        // The joint bounds must pass 5 units both ways along the line, far outside this two by two
        // board, and stay within them across it.
        Assert.Equal((isAlongRow, isAlongRow, !isAlongRow, !isAlongRow), (min.X < -5, max.X > 5, min.Z < -5, max.Z > 5));
    }

    [Fact]
    public void Each_link_of_an_electric_chain_has_one_arc()
    {
        Explode("*Electric Basic _ Basic / Basic _ _ _");
        // Four bombs are joined by three links. Arcs whose line is switched off don't count.
        Assert.Equal(3, Stage.FindAll<ElectricArcVFX>().Count(arc => arc.LineRenderer.Enabled));
    }

    // The babies keep the chain going, and the bomb on the far isle keeps it from being won.
    private static string BoardWith(string bomb) =>
        $"_ *Fire Baby Baby Baby . / _ _ _ _ _ . / Basic {bomb} _ _ Basic . / Basic _ _ _ . . / . . . . . Basic";

    /// <summary>
    /// A particle system counts while it has particles or emits; anything else must have a size, so
    /// a part shrunk to nothing is not shown.
    /// </summary>
    private static List<Renderer> Shown() =>
        Stage.FindAll<Renderer>().FindAll(part => IsInWorld(part) && part.IsRunning && part switch
        {
            ParticleSystem system => system.ParticleCount > 0 || system.IsEmitting,
            _ => part.Bounds.Size.Length() > 0.01f,
        });

    /// <summary>
    /// The same renderer is reached from many components above it, and the set keeps it once.
    /// </summary>
    private static HashSet<Renderer> RenderersMade() => [.. Stage.FindAll<Component>()
        .SelectMany(part => part.Object.FindAllBelow<Renderer>(includeInactive: true)).Where(IsInWorld)];

    // The screen's breaking glass hangs from the camera.
    private static bool IsInWorld(Renderer part) => part.Object.FindAbove<Camera>() is null;

    /// <summary>
    /// Z is negated because rows run toward negative Z: a point at (3, 0, −1) gives "3,1".
    /// </summary>
    private static string CellOf(Transform place, Vector3 offset = default)
    {
        var point = place.TransformPoint(offset);
        return $"{(int)MathF.Round(point.X)},{(int)MathF.Round(-point.Z)}";
    }

    private Bomb Explode(string drawing)
    {
        Open(drawing);
        var bombs = Stage.FindAll<Bomb>();
        Hold();
        Game.WaitUntil(() => bombs.Exists(bomb => bomb.IsGone));
        Game.Wait(0.4f);
        // Single throws if a second bomb has gone within the 0.4 seconds, so a drawing must leave
        // the others standing that long.
        return bombs.Single(bomb => bomb.IsGone);
    }

    /// <summary>Notes each shader with the state it is drawn in, for which a driver may compile it anew.</summary>
    private sealed class ShaderLog : IGraphicsDevice
    {
        public HashSet<string> Seen { get; } = [];

        public void Draw(RenderPass pass, RenderTexture? target)
        {
            foreach (var command in pass.Commands)
            {
                var material = command.Material;
                // The same shader with another blend or depth setting makes a separate entry.
                Seen.Add($"{material.Shader.Name} {material.Blend} {material.TestsDepth} {material.WritesDepth}");
            }
        }

        public void Read(RenderTexture texture, Span<byte> pixels) { }

        /// <summary>
        /// Nothing is noted here, so a shader that was compiled but not drawn still counts as new.
        /// </summary>
        public void Compile(Shader shader) { }
    }
}
