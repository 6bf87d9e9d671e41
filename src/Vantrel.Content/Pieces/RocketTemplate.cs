/*
 * Completes a bomb as a firework. Regular and Auto both call Flight, which moves the bomb's body
 * onto a rocket and describes its path, and then hand the result to the bomb through a visual
 * controller. Auto also gets a machine that shows damage.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The two fireworks: bombs whose body is a rocket that takes off.</summary>
public static class RocketTemplate
{
    public static SceneObject Regular(BombTemplate bomb) =>
        bomb.With(new RegularFireworks(), new FireworksVisualController { Flight = Flight(bomb) });

    public static SceneObject Auto(BombTemplate bomb)
    {
        var visual = new AutoFireworksVisualController { Flight = Flight(bomb), damagedPS = bomb.Add("Fizzle", PieceEffects.Stars()) };
        var damage = Channel.Of(value => visual.damagedValue = value);
        // Damage fades in over 0.3 seconds while the bomb is asleep, with one fizzle at the start.
        // Leaving that state goes back to the sound look.
        State sound = new(), spoilt = new(new Clip(0.3f).Key(damage, (0, 0), (0.3f, 1)).At(0, visual.PlayDamagedPS));
        sound.To(spoilt).When("BombState", (int)BombState.Asleep);
        spoilt.To(sound).Unless("BombState", (int)BombState.Asleep);
        return bomb.With(new AutoFireworks(), visual, sound);
    }

    // The rocket leaves the part that vanishes with the explosion; it flies nose first, along its +Z.
    private static RocketFlight Flight(BombTemplate bomb)
    {
        var pad = bomb.Root.Add(Node("Launch pad").At(bomb.Horizontal.Transform.Position).Turned(x: -90));
        // The pad is turned by −90 and the body by 90, which cancel out: the body still stands
        // upright while the rocket's +Z points at the sky. Changing one turn without the other
        // would tip the body over.
        var rocket = pad.Add(Node("Rocket", bomb.Body.Turned(x: 90)));
        return new()
        {
            rocketStartPoint = pad.Transform,
            rocketTransform = rocket.Transform,
            trailPS = rocket.Add(Node("Trail")).Add(PieceEffects.Sparks()),
            explosionPS = rocket.Add(Node("Burst")).Add(PieceEffects.Blast(0.8f)),
            animationParameters = bomb.Values,
            pathPoints = [V(0, 3, -0.5f), V(0, 5, 1)],
            rocketSpeed = 7,
            straightDistance = 5,
            straightTargetVariation = 0.3f,
            launchDelay = 0.1f,
            speedCurve = Curve.Between(0, 1, Ease.In),
            straightSpeedCurve = Curve.Between(0, 1, Ease.In),
            dissolveCurve = new((0.9f, 0), (1, 1)),
        };
    }
}
