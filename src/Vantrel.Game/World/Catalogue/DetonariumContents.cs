/*
 * Loads the one contents asset, and joins its bombs, hats and misc items, in that order, into a
 * sequence built anew at each read of All.
 */
using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>The catalogue's table of contents.</summary>
[AssetFolder("catalogue")]
public sealed class DetonariumContents : Asset
{
    public static DetonariumContents Current => Assets.Load<DetonariumContents>("contents");

    public required BombData[] AllBombs { get; init; }
    public required HatData[] AllHats { get; init; }
    public required MiscData[] AllMisc { get; init; }

    public IEnumerable<GameplayItemData> All => [.. AllBombs, .. AllHats, .. AllMisc];
}
