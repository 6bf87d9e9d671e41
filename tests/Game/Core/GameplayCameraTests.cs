/*
 * Tests the camera used in levels: its framing of boards, the opening swing timed to the music and
 * the glide back home. OpenAtIntro stops at the start of the swing, while Open is used where the
 * test wants a level in play. Yaw, Distance and Rig read the current camera anew each time, so
 * they stay valid when a test opens another level.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Tests;

public sealed class GameplayCameraTests : LevelTest
{
    private static readonly Vector2 Middle = new(640, 400);

    private static GameplayCameraController Rig => (GameplayCameraController)CameraController.Current;
    private static float Yaw => Maths.SignedAngle(Rig.CurrentOrientation);
    /// <summary>
    /// The camera sits behind its pivot on negative z, so a smaller value means closer.
    /// </summary>
    private static float Distance => -Rig.Transform.LocalPosition.Z;

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void Every_board_is_seen_whole_and_clear_of_the_controls_and_an_ordinary_one_looks_large(int width)
    {
        // In canvas units, but for the height of a bomb in its hat.
        const float Bar = 210, CornerWidth = 300, CornerHeight = 150, TallBomb = 1.2f;
        Game.Resize(new(width, 720));
        var canvas = (Vector2)Screen.Size / Canvas.Scale;
        foreach (var (columns, rows) in from c in Enumerable.Range(1, 14) from r in Enumerable.Range(1, 8) select (c, r))
        {
            OpenAtIntro(string.Join('/', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('_', columns)), rows)));
            Vector2 near = Seen(new(-0.5f, 0, 0.5f - rows)), farBomb = Seen(new(-0.4f, TallBomb, 0));
            // The board's centre is seen at half the width, so a point one cell to its right gives
            // the width of a cell.
            float cell = Seen(TerrainGrid.CenterPosition + Vector3.Right).X - canvas.X / 2;
            string board = $"{columns} x {rows}: near corner {near}, far bomb {farBomb}, cell {cell}";

            Assert.True(near is { X: > 0, Y: > Bar } && farBomb.X > 0 && farBomb.Y < canvas.Y, board);
            // The bomb may stand to the right of the corner controls or below them; it need not be
            // both.
            Assert.True(farBomb.X > CornerWidth || farBomb.Y < canvas.Y - CornerHeight, board);
            // Only boards of up to 9 by 6 cells have to look large.
            Assert.True(columns > 9 || rows > 6 || cell > 100, board);
        }

        static Vector2 Seen(Vector3 point) => Rig.CameraComponent.WorldToScreenPoint(point).XY / Canvas.Scale;
    }

    [Theory]
    [InlineData("Level 01")]
    [InlineData("Level 03")]
    [InlineData("Level speed")]
    public void The_swing_lands_on_the_second_bar_and_rests_in_the_default_view(string track)
    {
        Game.FrameTime = 1 / 60f;
        OpenAtIntro("*Basic", $"'BGMTrack': '{track}'");
        // The resting distance is read here, before the swing has carried the camera away.
        var (opened, home) = (Time.Now, Distance);
        Game.Wait(0.3f);
        Assert.False(OverlayStencil.Current.visible);
        Assert.True(Yaw < -30 && Distance > home + 5);

        List<(float Distance, float Time)> flight = [];
        for (; Time.Now - opened < 5; Game.Frame()) flight.Add((Distance, Time.Now - opened));
        // Tuples compare by distance first, so this is the earliest moment at the nearest point.
        // 240 / tempo is four beats, one bar of common time: at a tempo of 120 that is 2 seconds,
        // and the landing comes at 2.65.
        Assert.Equal(0.65f + 240 / Level.levelBgmTempo, flight.Min().Time, 0.05f);
        AssertNear(new(0, home, 0), new(Yaw, Distance, 0));
    }

    [Fact]
    public void A_gesture_ends_the_swing_where_it_is()
    {
        OpenAtIntro("*Basic");
        Game.Wait(1);
        float yaw = Yaw;
        GestureManager.Current.OnPinch.Invoke(0.05f);
        // Read after the pinch and before the next frame, so that any further approach is inertia.
        float distance = Distance;
        Game.Frame();

        Assert.True(Distance < distance, "Inertia carries the pinch on.");
        Game.Wait(4);
        // The wait outlasts the swing, so an exactly equal yaw shows that it did not resume.
        Assert.Equal(yaw, Yaw);
    }

    [Fact]
    public void A_reset_glides_home_the_short_way_in_real_time_unless_a_gesture_cuts_in()
    {
        Open("*Basic _ _ / _ _ _");
        Game.Wait(1);
        var home = Rig.Transform.Position;
        Game.FrameTime = 1 / 60f;
        // With game time stopped, the glide can only arrive if it runs on real time.
        TimeManager.Current.TimeScale = 0;
        List<float> announced = [];

        TurnLeft();
        Rig.OnCameraOrientationChange.AddListener(null, announced.Add);
        Rig.ResetCamera();
        Game.Wait(0.5f);
        AssertNear(home, Rig.Transform.Position);
        // The long way round would pass through yaws beyond -90 or above 0.
        Assert.All(announced, yaw => Assert.InRange(Maths.SignedAngle(yaw), -90, 0.01f));
        Assert.Equal(0, Maths.SignedAngle(announced[^1]), 0.01f);

        TurnLeft();
        Rig.ResetCamera();
        Game.Wait(0.2f);
        GestureManager.Current.OnPinch.Invoke(0.01f);
        Game.Wait(1);
        // Cut off after 0.2 seconds, the glide leaves the camera part of the way, neither home nor
        // still fully turned.
        Assert.InRange(Yaw, -45, -10);

        void TurnLeft()
        {
            Game.Drag(Middle, Middle - new Vector2(200, 0), MouseButton.Right);
            // Lets the inertia of the drag run out, so that it does not mix with the glide.
            Game.Wait(1);
        }
    }
}
