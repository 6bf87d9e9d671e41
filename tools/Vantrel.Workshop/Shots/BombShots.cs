using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>One bomb at the height of its effect, and a strip of the whole effect. A subclass is one line.</summary>
/// <param name="drawing">A <see cref="Sketch"/>, whose starred bomb is held.</param>
/// <param name="peak">Seconds from the first explosion of a <typeparamref name="T"/> to the picture.</param>
public abstract class BombShot<T>(string name, string drawing, float peak, float distance = 12)
    : Scenario($"bomb-{name}") where T : Bomb
{
    private const int StepsToPeak = 3;

    public override void Play(Shoot shoot)
    {
        PlayToExplosion(shoot).Wait(peak);
        shoot.Take(Prefix);
        var game = PlayToExplosion(shoot);
        shoot.TakeStrip($"{Prefix}-strip", () => game.Wait(peak / StepsToPeak));
    }

    private HeadlessHost PlayToExplosion(Shoot shoot)
    {
        var rehearsal = new Rehearsal(shoot.Launch(), drawing, distance);
        var bombs = Stage.FindAll<T>();
        rehearsal.Player.Hold(rehearsal.Starter);
        rehearsal.Game.WaitUntil(() => bombs.Exists(bomb => bomb.state == BombState.Exploding));
        return rehearsal.Game;
    }
}

public sealed class BasicShot() : BombShot<BasicBomb>(
    "basic", "Basic _ _ _ _ _ Rocket / _ _ Basic _ _ _ _ / _ _ _ *Basic Basic+Hard _ _ / Basic+Nightcap _ Auto _ _ _ Basic",
    peak: 0.25f);

public sealed class RegularFireworksShot() : BombShot<RegularFireworks>(
    "regular-fireworks", "_ _ _ _ _ / _ _ _ _ _ / _ _ _ _ _ / Basic _ Rocket *Basic Rocket", peak: 1.15f, distance: 17);

public sealed class AutoFireworksShot() : BombShot<AutoFireworks>(
    "auto-fireworks", "_ _ _ _ _ / _ _ _ _ _ / _ _ _ _ _ / Auto _ _ *Basic Auto", peak: 0.6f, distance: 14);
