/*
 * Declares one picture per trick bomb, purely as data for BombShot: a bomb type, a name, a drawing
 * of the board and a peak, with a distance where the default doesn't do. In a drawing, slashes
 * part the rows and a star marks one bomb. That bomb is not always the one the picture is named
 * after, nor always of the type argument, so check both when changing a board.
 */
using Vantrel.Pieces;

namespace Vantrel.Workshop;

// The bombs that do something other than hit.

public sealed class ColorShot() : BombShot<ColorBomb>(
    "color", "C _ _ _ _ _ C / _ _ C _ C _ _ / C _ _ *Basic _ _ C+Hard / C C+Nightcap _ _ C _ C", peak: 0.36f);

/// <summary>
/// The Baby in the middle is both the starred bomb and the type argument; the Fakes only stand
/// around it.
/// </summary>
public sealed class FakeShot() : BombShot<BabyBomb>(
    "fake", "Fake+Hard _ _ _ _ / _ Fake *Baby Fake _ / _ _ _ _ Fake", peak: 0.27f, distance: 10);

public sealed class NightmareShot() : BombShot<NightmareBomb>(
    "nightmare", "Basic+Nightcap _ _ _ _ . Basic+Hard / _ _ _ *Nightmare _ . Sand / _ _ _ _ _ . _ / _ Nightmare+Hard _ _ Basic+Nightcap . _",
    peak: 0.36f);

public sealed class GustShot() : BombShot<GustBomb>(
    "gust", "_ Basic+Hard _ _ _ . Gust+Hard / _ _ _ *Gust _ . _ / Basic+Party _ _ _ _ . _ / _ _ _ _ Basic+Crown . Gust",
    peak: 0.4f);

public sealed class BlackHoleShot() : BombShot<BlackHoleBomb>(
    "black-hole", "BlackHole _ _ _ _ _ _ / _ _ Basic _ Gust _ _ / _ _ _ *BlackHole _ _ _ / _ _ Basic+Party _ Smoke _ BlackHole+Hard",
    peak: 0.48f);

public sealed class SmokeShot() : BombShot<SmokeBomb>(
    "smoke", "_ Basic _ _ _ . Smoke+Hard / _ _ _ *Smoke _ . _ / Basic _ _ _ _ . _ / _ _ _ _ Basic . Smoke", peak: 0.5f);

public sealed class SandShot() : BombShot<SandBomb>(
    "sand", "_ _ _ _ _ _ Sand+Hard / _ Basic _ _ _ _ Doom / _ _ *Sand _ _ _ _ / _ _ _ Basic _ _ _", peak: 0.4f);

public sealed class LullabyShot() : BombShot<LullabyBomb>(
    "lullaby", "_ _ _ _ _ _ Lullaby|+Hard / Basic _ _ *Lullaby . _ _ / _ _ _ _ _ _ _ / Lullaby| _ _ _ _ _ _", peak: 0.42f);

/// <summary>
/// Here the star is on a Basic, although the type argument is MegaBomb. The board is eight by five,
/// and its distance of 16 is the largest given here.
/// </summary>
public sealed class MegaShot() : BombShot<MegaBomb>(
    "mega", "Mega9 _ _ _ _ _ Mega5 _ / _ _ _ Mega1 _ _ _ _ / _ _ _ _ _ _ _ _ / _ Mega3 _ *Basic _ _ Mega2 _ / _ _ _ _ _ _ _ _",
    peak: 0.7f, distance: 16);

/// <summary>
/// The starred Baby stands right beside a Doom, and the peak of 1.6 is far later than the others,
/// which end at 0.7.
/// </summary>
public sealed class DoomShot() : BombShot<BabyBomb>(
    "doom", "_ _ _ _ _ / Doom+Hard _ Doom *Baby _ / _ _ _ _ Basic", peak: 1.6f);
