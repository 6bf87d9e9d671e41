/*
 * Checks the ripples that distort the terrain through global shader values. The controller lends
 * out two reusable distortions and, frame by frame, turns their timers into radius and strength by
 * the curves in Ring; Shown reads the result back. A timer runs from 0 to 1, moved by game time or
 * set by the caller.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Tests;

public class RippleTests : GameTest
{
    private static readonly DistortionData Ring = new()
    {
        RadiusCurve = Curve.Between(0, 1),
        RadiusAmplitude = 8,
        StrengthCurve = Curve.Between(1, 0),
        StrengthAmplitude = 2,
        AnimationSpeed = 2,
    };

    private readonly TerrainDistortionsController ripples = new();

    public RippleTests()
    {
        Spawn(new TimeManager { DefaultFreezeCurve = Curve.Empty, gameplaySpeed = 0.5f }, ripples);
        Game.FrameTime = 0.25f;
    }

    [Fact]
    public void Two_ripples_run_at_once_one_on_game_time_and_one_in_its_owner_s_hands()
    {
        ripples.CreateDistortion(new(1, 9, 2), Ring, autoAnimate: true);
        var driven = ripples.CreateDistortion(new(3, 9, 4), Ring, autoAnimate: false);
        Assert.Null(ripples.CreateDistortion(default, Ring, autoAnimate: true));
        driven?.Timer = 0.75f;
        Game.Frame();
        // One vector packs the x and z of both centres; the height is dropped.
        Assert.Equal(new(1, 2, 3, 4), Shown("Centers1"));
        // One frame moves the first timer by 0.25 * 0.5 * 2 = 0.25, so its radius is 8 * 0.25 and
        // its strength 2 * 0.75. The second is held at 0.75.
        Assert.Equal((new(2, 6, 0, 0), new(1.5f, 0.5f, 0, 0)), (Shown("Radius"), Shown("Strength")));

        Game.Frame(3);
        // After four frames the animated timer reaches 1 and frees its slot; the driven one stays
        // taken until Reset.
        Assert.NotNull(ripples.CreateDistortion(default, Ring, autoAnimate: true));
        Assert.Null(ripples.GetAvailableDistortion());
        driven?.Reset();
        Assert.Same(driven, ripples.GetAvailableDistortion());
    }

    [Fact]
    public void Switched_off_the_ground_holds_its_shape_and_switched_on_it_lies_flat()
    {
        ripples.CreateDistortion(default, Ring, autoAnimate: true);
        Game.Frame();
        ripples.Enabled = false;
        Game.Frame(8);
        Assert.Equal(1.5f, Shown("Strength").X);
        ripples.Enabled = true;
        Game.Frame();
        // A ripple resumed from 0.25 would show a strength of 1 here.
        Assert.Equal(Vector4.Zero, Shown("Strength"));
    }

    private static Vector4 Shown(string name) => ShaderValues.Globals["TerrainDistortion" + name].Vector;
}
