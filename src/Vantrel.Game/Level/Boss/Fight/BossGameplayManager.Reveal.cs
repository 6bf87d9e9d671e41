using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// The first board starts bare, and the robot shoots its bombs onto it.
public sealed partial class BossGameplayManager
{
    private const float RevealDelay = 0.2f, RevealDuration = 0.5f;

    private readonly List<Bomb> hiddenBombs = [];

    public required Template BombShowFxPrefab { get; init; }
    public required ScreenShake BombShowScreenShake { get; init; }

    /// <summary>Brings out the last hidden bomb whose item's name holds a text, in any case.</summary>
    public void ShowHiddenBomb(string name)
    {
        if (hiddenBombs.FindLast(Matches) is { } bomb) Reveal(bomb);

        bool Matches(Bomb hidden) => hidden.originalItemData?.Name.Contains(name, StringComparison.OrdinalIgnoreCase) == true;
    }

    private void HideLoadedBombs()
    {
        hiddenBombs.AddRange(BombsOnBoard.Where(bomb => !bomb.IsOptionnal));
        foreach (var bomb in hiddenBombs) bomb.Object.ActiveSelf = false;
    }

    private void Reveal(Bomb bomb)
    {
        hiddenBombs.Remove(bomb);
        BombShowFxPrefab.Instantiate(bomb.Transform.Position).Get<ParticleSystem>().Play();
        BossCamera.ShakeScreen(BombShowScreenShake);
        After(RevealDelay, () =>
        {
            bomb.Object.ActiveSelf = true;
            bomb.Absorb(bomb.Transform.Position, RevealDuration, invert: true, setDestroyed: false);
        });
    }
}
