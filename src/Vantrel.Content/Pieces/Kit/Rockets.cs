using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>What the two fireworks share: they crouch, take off on a trail of smoke and burst in the sky.</summary>
public static class Rockets
{
    private const float Crouch = 0.16f, BurstRadius = 2.1f, Speed = 4;

    // The flight speeds up as it goes, and ends at about twice its mean speed.
    private const float TopSpeed = 2 * Speed;

    /// <summary>The face of something that cannot wait to be lit, on a barrel of the given radius.</summary>
    public static Face Face(float radius) => new()
    {
        Radius = radius,
        EyeSize = 0.88f,
        EyeSpacing = 0.54f,
        MouthSize = 0.85f,
        MouthDrop = 0.62f,
        MaxPitch = 10,
        Lit = Expression.Daring,
        Fidgets = [Fidget.Stargaze, Fidget.LookAround, Fidget.Giggle],
    };

    /// <summary>Swept fins around a barrel, none of them in front of its face.</summary>
    public static Mesh Fins(float radius, float bottom, Color color)
    {
        var fin = Shapes.Extrusion(Outlines.Through((-0.04f, 0.3f), (0.16f, 0.13f),
            (0.2f, -0.14f), (0.1f, -0.12f), (-0.08f, 0.02f)), 0.07f)
            .Moved(radius, bottom).Painted(color);
        return new(fin.Turned(y: 14).Paired(), fin.Turned(y: -90));
    }

    /// <summary>Turns a bomb's explosion into a launch.</summary>
    /// <param name="colors">Of the burst, from its rim inward.</param>
    public static RocketFlight Flight(BombTemplate bomb, Color[] colors)
    {
        var rig = bomb.Rig;
        var exhaust = bomb.Add(PieceEffects.Effect("Lift-off",
            Particles.Puffs(7, 0.75f, 0.36f, Particles.Cooling(Palette.Gold, Palette.Paper), Emitters.Ring(0.15f, climb: 8)),
            Particles.Ring(0.9f, Palette.Paper)).At(0, 0.05f));
        bomb.Clips[BombState.Exploding] = new Clip(0.5f)
            .Key(rig.Squash, (0, Squash(1.1f)), (Crouch, Squash(0.62f), Ease.Out),
                (Crouch + 0.1f, Squash(1.25f)), (0.5f, Vector3.One))
            .Key(bomb.HatSize, (Crouch, 1), (0.3f, 0))
            .Key(bomb.ShadowSize, (Crouch, 1), (0.5f, 0))
            .At(Crouch, exhaust.PlayVfx);

        var trail = PieceEffects.Effect("Trail",
            Particles.Plume(0.62f, Particles.Cooling(Palette.Gold, Palette.Paper), perUnit: 4.5f, topSpeed: TopSpeed),
                Particles.Flame(0.7f), Particles.Sizzle(40));
        var burst = PieceEffects.Effect("Burst",
            Particles.Flash(2.2f),
            Particles.Sparks(40, BurstRadius, [colors[0], colors[0], Palette.Paper], Emitters.Sphere(), life: 1),
            Particles.Sparks(18, BurstRadius * 0.66f, [colors[1]], Emitters.Sphere(), life: 0.9f),
            Particles.Confetti(6, 0.34f, 4.5f, colors),
            Particles.Glitter(18, BurstRadius * 0.9f, [.. colors, Palette.Paper], delay: 0.45f));
        return new()
        {
            rocketStartPoint = rig.Tilt.Transform,
            rocketTransform = rig.Model.Transform,
            trailPS = rig.Body.Add(trail.At(0, -0.72f)).Get<ParticleSystem>(),
            explosionPS = rig.Body.Add(burst).Get<ParticleSystem>(),
            burstSfx = Sounds.Named("rocket-burst"),
            animationParameters = bomb.Values,
            pathPoints = [V(0, 3, 0.5f), V(0, 4.5f, 2)],
            rocketSpeed = Speed,
            straightDistance = 2.8f,
            straightTargetVariation = 0.16f,
            launchDelay = Crouch,
            speedCurve = Curve.Between(0, 1, Ease.In),
            straightSpeedCurve = new((0, 0), (0.6f, 0.6f, Ease.In), (1, 1, Ease.Out)),
            dissolveCurve = new((0.94f, 0), (1, 1)),
        };
    }
}
