/*
 * Defines the look of a stove that puffs smoke, and builds its bomb. Design holds the stove and
 * face, and its Dress callback, Puffing, attaches two clouds that rise from the pipe in turn.
 * Build equips the bomb with two templates: the dud made by FakeLook, and the smoke screen that
 * covers the swap.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A grumpy pot-bellied stove that puffs through a crooked pipe.</summary>
public static class SmokeLook
{
    /// <summary>
    /// PuffSeconds is both the loop's length and the time of the last keys in Puffing, so a puff's
    /// course fills the whole round whatever its value.
    /// </summary>
    private const float Belly = 0.4f, PuffSeconds = 2;

    private static readonly Color Iron = Hex(0x6E6590), Ash = Hex(0xD5CDE3), Copper = Hex(0xF0955A);
    /// <summary>
    /// The pipe's mouth, the fuse tip and the start of the puffs share this point. It must stay
    /// above Design, which reads it while being initialised and would otherwise put the mouth at
    /// the origin.
    /// </summary>
    private static readonly Vector3 Vent = V(0.44f, 0.62f);

    private static readonly Mesh Cloud = new Mesh(
        Shapes.Sphere(0.115f, 8), Shapes.Sphere(0.085f, 8).Moved(0.11f, -0.03f).Paired()).Painted(Hex(0xF6F1FA)).Outlined(0.8f);

    // In which a bomb is swapped for a dud.
    private static readonly Template Screen = new(() => PieceEffects.Effect("Smoke screen",
        Particles.Puffs(6, 1, 0.3f, Particles.Cold(Ash), Emitters.Dome(0.22f), life: 1.15f),
        Particles.Puffs(2, 0.8f, 0.75f, Particles.Cold(Palette.Lilac), Emitters.Cone(25, 0.3f), life: 1.1f)));

    /// <summary>
    /// The pipe's mouth is moved to Vent before it is patterned, so distances are measured in the
    /// bomb's space: its sunken centre, 0.04 away, is ink, and the rim, at 0.11 and beyond, is
    /// copper. A foot is moved outward and turned by 45 degrees before ringing, which puts the four
    /// on the diagonals.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            BombParts.Ball(Hex(0x8A80AC), Hex(0xCBC3DE), Belly),
            Shapes.Lathe(12, (0.22f, 0.3f), (0.23f, 0.37f), (0.07f, 0.42f), (0.07f, 0.48f), (0, 0.49f)).Painted(Iron),
            Shapes.Tube(Through((0.25f, 0.08f, 0), (0.41f, 0.16f, 0), (0.44f, 0.32f, 0), (0.44f, 0.5f, 0)), 0.095f, 5, 8)
                .Painted(Copper).Glossy(0.6f),
            Shapes.Lathe(8, (0.09f, -0.14f), (0.15f, -0.08f), (0.15f, 0), (0.11f, 0), (0, -0.04f)).Moved(Vent)
                .Patterned((point, _) => Vector3.Distance(point, Vent) < 0.095f ? Palette.Ink : Copper),
            Shapes.Lathe(6, (0, -0.2f), (0.085f, -0.2f), (0.05f, -0.12f), (0.09f, 0)).Turned(z: 22).Moved(0.22f, -0.27f)
                .Turned(y: 45).Ringed(4).Painted(Copper)),
        Face = new()
        {
            Eyes = Eyes.Drowsy,
            Mouth = Mouth.Frown,
            Iris = Palette.Ember,
            Cheeks = Palette.Ember.WithAlpha(0.7f),
            Radius = Belly,
            EyeSize = 0.92f,
            Fidgets = [Fidget.Yawn, Fidget.LookAround],
        },
        Dress = Puffing,
        Height = 0.49f,
        HatSeat = V(-0.03f, 0.32f),
        FuseTip = Vent,
        Idle = Idles.Breathe,
        Blast = new()
        {
            Burns = false,
            Fire = Ash,
            Smoke = Palette.Lilac,
            Cells = Hex(0xCDBFEA),
            PuffsOnCells = false,
            Marks = () => [Particles.Puffs(1, 0.7f, 0.1f, Particles.Cold(Hex(0xB7A8CC)), Emitters.Cone(0, 0.05f), life: 0.9f)],
            Jolt = "blast-small",
        },
        Sounds = ["bomb-smoke"],
    };

    public static SceneObject Build() =>
        new BombTemplate(Design).With(new SmokeBomb { FakeBombPrefab = new(FakeLook.Build), ExplosionPrefab = Screen });

    // Two puffs, half a round apart; a portrait catches them where they are put here.
    private static void Puffing(BombRig rig)
    {
        // The phases lie 0.5 apart, which is one second of the two-second round.
        foreach (float phase in (float[])[0.25f, 0.75f])
        {
            var puff = rig.Attach("Puff", Cloud).At(Vent);
            // A puff has shrunk to nothing when it reaches the top, so its jump back to the vent
            // at the end of the round does not show.
            var clip = Clip.Looping(PuffSeconds)
                .Key(Offset(puff), (0, default), (PuffSeconds, V(-0.14f, 0.44f), Ease.Linear))
                .Key(Grow(puff), (0, 0.2f), (PuffSeconds * 0.6f, 1.15f, Ease.Out), (PuffSeconds, 0, Ease.In));
            // Each puff has a state of its own because the offset belongs to the state; on one
            // shared clip they could not be staggered this way.
            rig.Layers.Add(new State(clip) { CycleOffset = phase });
            // The resting pose spreads the puffs along their path: phase 0.25 sits 0.105 above the
            // vent at scale 0.75, and phase 0.75 sits 0.315 above it at scale 1.25.
            puff.At(Vent + V(-0.2f, 0.42f) * phase).Scaled(0.5f + phase);
        }
    }
}
