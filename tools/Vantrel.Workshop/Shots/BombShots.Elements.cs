/*
 * Stages the small boards on which ten kinds of bomb are pictured, one class to a kind. Each class
 * hands its name, drawing and timing to BombShot, which plays the drawing twice, first for the
 * still and then for the strip. The starred bomb therefore has to lead to an explosion of the
 * class's own bomb type, because that is what starts the count to the peak.
 */
using Vantrel.Pieces;

namespace Vantrel.Workshop;

public sealed class BabyShot() : BombShot<BabyBomb>(
    "baby", "Baby _ _ _ _ / _ _ *Baby Baby _ / _ Basic _ _ Baby", peak: 0.25f, distance: 10);

public sealed class MagmaShot() : BombShot<MagmaBomb>(
    "magma", "Basic _ _ _ . . Magma / _ . _ _ _ . _ / _ _ *Magma _ _ Baby . / . Ice _ _ . _ .", peak: 0.45f);

/// <summary>
/// The bar makes the laser at column 6 of the top row vertical; the starred one, at column 2 of the
/// second row, is not.
/// </summary>
public sealed class LaserShot() : BombShot<LaserBomb>(
    "laser", "Laser _ _ _ . _ Laser| / Basic _ *Laser _ . Baby Basic / _ _ _ _ . _ _", peak: 0.3f);

public sealed class MagnetShot() : BombShot<MagnetBomb>(
    "magnet", "Magnet _ _ _ _ _ Magnet| / _ Basic _ *Magnet _ Baby _ / _ _ _ _ _ _ _", peak: 0.35f);

public sealed class BlowupShot() : BombShot<BlowupBomb>(
    "blowup", "_ _ _ _ _ _ Blowup / _ _ _ _ Baby _ _ / _ _ Basic *Blowup _ _ _ / _ _ _ _ _ _ _", peak: 0.25f);

public sealed class IceShot() : BombShot<IceBomb>(
    "ice", "_ _ _ _ _ _ Ice / _ _ *Ice Ice _ _ _ / _ _ _ _ _ _ _", peak: 0.3f, distance: 11);

public sealed class FireShot() : BombShot<FireBomb>(
    "fire", "Fire _ _ Basic _ . _ / _ _ _ _ _ . _ / Baby _ _ *Fire _ . Basic / _ _ _ _ _ . _", peak: 0.3f);

public sealed class SeedShot() : BombShot<SeedBomb>(
    "seed", "Seed _ _ _ _ . _ / _ _ _ _ _ . _ / Basic _ _ *Seed _ . Basic / _ _ _ _ _ . _", peak: 0.45f);

public sealed class QuakeShot() : BombShot<QuakeBomb>(
    "quake", "Quake _ _ _ _ _ _ Quake| / _ Basic _ *Quake _ _ . Basic / _ _ _ _ _ _ . _", peak: 0.4f);

public sealed class ElectricShot() : BombShot<ElectricBomb>(
    "electric", "Basic _ _ Baby Basic _ Electric / _ Basic *Electric _ _ Ice _ / Electric _ _ _ _ _ _ / _ _ _ Electric _ _ _",
    peak: 0.3f);
