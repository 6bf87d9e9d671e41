/*
 * Plays small boards drawn as strings and checks what the special bombs show while a chain runs
 * and after it. Each test opens a board, keeps hold of the renderers, particle systems or
 * controllers it needs, sets off one bomb, and reads them again at chosen moments of game time.
 * Explode returns only once the starting bomb is gone, so the waits that follow it are counted
 * from that moment. Where a test needs the board at rest again, it waits for the player to regain
 * control first.
 */
using Vantrel.Pieces;

namespace Vantrel.Tests;

/// <summary>What is seen of the bombs that do something other than hit.</summary>
public sealed class TrickBombTests : LevelTest
{
    /// <summary>
    /// Each word of a drawing takes one column, and both starters stand in column 2. In the first
    /// row the swirls belong at 0 and 3, so the bomb at 5, beyond the dot, must stay bare. In the
    /// second they belong at 0 and 5, and the plain bomb at 1 gets none.
    /// </summary>
    [Theory]
    [InlineData("Basic _ *Gust Basic+Hard . Basic+Hard", new[] { 0, 3 })]
    [InlineData("Basic+Nightcap Basic *Nightmare _ . Basic+Hard Sand", new[] { 0, 5 })]
    public void A_swirl_stands_on_every_bomb_reached_and_on_no_other(string drawing, int[] columns)
    {
        Open(drawing);
        Explode(At(2, 0));
        var swirls = Stage.FindAll<WindVFXController>();
        // Positions are rounded to columns and sorted, so the order of the search does not matter.
        // Doubles are kept, so two swirls on one bomb would fail.
        Assert.Equal(columns, swirls.Select(swirl => (int)MathF.Round(swirl.Transform.Position.X)).Order());
        Game.Wait(1.2f);
        Assert.DoesNotContain(swirls, swirl => swirl.ObjectRenderer.IsRunning);
    }

    [Fact]
    public void The_mega_counter_rolls_down_and_a_reset_in_mid_roll_puts_it_back()
    {
        Open("*Baby Mega3 _ / Baby _ _");
        var counter = At(1, 0).Object.Get<MegaBombVisualController>().CounterRenderer;
        Assert.Equal(0.5f, Offset(), 0.001f);
        // Short frames are needed to catch the counter between two digits: 0.06 seconds is about
        // three of them.
        Game.FrameTime = 0.02f;
        var starter = At(0, 0);
        Explode(starter);
        Game.Wait(0.06f);
        Assert.InRange(Offset(), 0.51f, 0.59f);
        Level.InterruptChain();
        // A whole second passes, so a roll that went on after the interruption would show.
        Game.Wait(1);
        Assert.Equal(0.5f, Offset(), 0.001f);

        Player.WaitForControl();
        // The same bomb object is lit again, which works only if the reset has brought it back.
        Explode(starter);
        Game.WaitUntil(() => At(1, 0).HitPoints == 1);
        Game.Wait(0.6f);
        // The offset was 0.5 at the start and is 0.7 with one hit point left; the wait lets the
        // last roll end.
        Assert.Equal(0.7f, Offset(), 0.001f);

        float Offset() => counter["_CounterOffset"].Vector.Y;
    }

    [Fact]
    public void A_colour_bomb_shows_the_sleeping_face_only_while_it_sleeps_and_splashes_in_its_own_colour()
    {
        Open("C *Sand _ _ C C C C C C");
        var visuals = Stage.FindAll<ColorBombVisualController>();
        var sleeper = At(0, 0).visualController;
        // Eyes come first and mouth second, as FaceOf packs them: eyes at (0, 1/3), mouth at (1/3,
        // 2/3).
        Vector4 asleep = new(0, 1 / 3f, 1 / 3f, 2 / 3f);
        Assert.Equal(asleep, FaceOf(sleeper));
        // Seven colour bombs are on the board, and among them there must be at least four faces
        // and two paints.
        Assert.True(visuals.Select(FaceOf).Distinct().Count() > 3);
        Assert.True(visuals.Select(PaintOf).Distinct().Count() > 1);
        Assert.All(visuals, visual =>
            Assert.Equal(PaintOf(visual), Assert.IsType<BlastVFXController>(visual.ExplosionVFX).ParticleSystem.StartColor));

        Explode(At(1, 0));
        Assert.NotEqual(asleep, FaceOf(sleeper));

        static Color PaintOf(BombVisualController visual) => (Color)visual.Renderers[0].Renderer["_BombColor"].Vector;

        static Vector4 FaceOf(BombVisualController visual)
        {
            var face = visual.Renderers[1].Renderer;
            var (eyes, mouth) = (face["_EyesTextureOffset"].Vector, face["_MouthTextureOffset"].Vector);
            return new(eyes.X, eyes.Y, mouth.X, mouth.Y);
        }
    }

    [Theory]
    [InlineData("C", true)]
    [InlineData("C+Nightcap", false)]
    public void A_colour_bomb_blinks_and_fidgets_only_while_it_is_awake(string bomb, bool isLively)
    {
        Open(bomb);
        var visual = Assert.IsType<ColorBombVisualController>(At(0, 0).visualController);
        var body = visual.Renderers[0].Renderer.Transform;
        var (ground, shutEyes, hops) = (body.Position.Y, false, false);
        // Runs 40 seconds of game time frame by frame. Both flags stay true once set, so an awake
        // bomb must do each thing at least once, and a sleeping one must do neither in any frame.
        for (float end = Time.Now + 40; Time.Now < end; Game.Frame())
            (shutEyes, hops) = (shutEyes || visual.AreEyesShut, hops || body.Position.Y > ground + 0.12f);
        Assert.Equal((isLively, isLively), (shutEyes, hops));
    }

    [Fact]
    public void Leaves_and_stars_go_with_an_absorbed_bomb_and_come_back_with_it()
    {
        Open("Gust *BlackHole BlackHole . Basic");
        var stars = At(2, 0).Object.Get<BlackHoleBombVisualController>().StarsPS;
        var leaves = At(0, 0).Object.Get<GustBombVisualController>().LeavesPS;
        Assert.Equal((true, true, Vector3.One), Seen());
        Explode(At(1, 0));
        // The chain is still running here, so this reads the absorbed state before the board comes
        // back.
        Game.Wait(0.7f);
        Assert.Equal((false, false, Vector3.Zero), Seen());
        Player.WaitForControl();
        Assert.Equal((true, true, Vector3.One), Seen());

        (bool, bool, Vector3) Seen() => (leaves.IsEmitting, stars.IsEmitting, stars.Transform.LocalScale);
    }

    [Fact]
    public void The_skull_rises_for_the_doom_and_sinks_after_it()
    {
        Open("*Baby Doom");
        var skull = Assert.Single(Stage.FindAll<DoomBombSkull>()).objectRenderer;
        // The resting height is taken before the blast, as the measure for both the rise and the
        // return.
        float size = skull.Bounds.Size.Y;
        Explode(At(0, 0));
        Game.Wait(2);
        Assert.True(skull.Bounds.Size.Y > 2 * size);
        Assert.True(skull["_AddColor"].Vector.X > 0.5f);
        Player.WaitForControl();
        Game.Wait(1);
        Assert.Equal(size, skull.Bounds.Size.Y, 0.1f);
        Assert.Equal(0, skull["_AddColor"].Vector.X);
    }

    private void Explode(Bomb starter)
    {
        // A refused hold fails here at once, not later as a puzzling timeout.
        Assert.True(Player.Hold(starter));
        Game.WaitUntil(() => starter.IsGone);
    }
}
