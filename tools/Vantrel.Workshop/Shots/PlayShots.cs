/*
 * Plays real levels, loaded by asset name, and photographs them together with their panels.
 * PlayAChain follows one level from rest through drag, fuse and chain to the panels at the end,
 * while the other shots open a level and go straight to one moment. Open launches a game and
 * returns it with a MousePlayer, because a shot needs the game to pass time and the player to act.
 */
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>Levels as they are played, with the panels round them.</summary>
public sealed class PlayShots() : Scenario("level-")
{
    private const string Brook = "over-the-brook";

    /// <summary>
    /// Found by the class name, so the item's asset has to be called BasicBomb too.
    /// </summary>
    private static GameplayItemData Basic => Assets.Load<GameplayItemData>(nameof(BasicBomb));

    public override void Play(Shoot shoot)
    {
        PlayAChain(shoot);
        Pause(shoot, "level-pause", Brook, new());
        Pause(shoot, "level-pause-french-4x3", "the-gentle-giant", new() { Language = "French", ScreenSize = Shoot.FourByThree });
        Pause(shoot, "level-pause-french-21x9", "quick-match", new() { Language = "French", ScreenSize = Shoot.TwentyOneByNine });

        Open(shoot, "wet-paint", new() { Language = "French", ScreenSize = Shoot.FourByThree });
        shoot.Take("level-score-french-4x3");
        Open(shoot, "garden-party", new() { ScreenSize = Shoot.TwentyOneByNine });
        shoot.Take("level-party-21x9");

        var (game, _) = Open(shoot, "three-wishes", new());
        shoot.Take("level-timed");
        // The level is left to run down by itself, hence the long timeout. Waiting on the clock's
        // value, not for a fixed time, catches the same reading each run.
        game.WaitUntil(() => TimerScoreController.Current.CurrentTime < 7.9f, timeout: 300);
        shoot.Take("level-timed-panic");

        (game, _) = Open(shoot, "mind-the-gap", new());
        game.Click(MousePlayer.GroundSpot(new(4, 1)));
        game.Wait(0.3f);
        shoot.Take("level-landscaping");
    }

    private static void PlayAChain(Shoot shoot)
    {
        var (game, player) = Open(shoot, Brook, new());
        shoot.Take("level-rest");
        game.MoveMouse(MousePlayer.SlotSpot(Basic));
        game.Wait(0.5f);
        shoot.Take("level-slot-hovered");
        Vector2Int cell = new(2, 1);
        // Carry stops with the item in hand so that the drag can be photographed; the Release
        // after the shot drops it on the cell.
        player.Carry(Basic, cell);
        shoot.Take("level-drag");
        game.Release();
        game.Wait(1);

        player.Press(cell);
        game.Wait(1.3f);
        shoot.Take("level-fuse");
        // Two bombs gone means the blast has spread beyond the one that was lit. The button is
        // held until then and released only afterwards.
        game.WaitUntil(() => GameplayManager.Current.BombsOnBoard.Count(bomb => bomb.IsGone) > 1);
        game.Release();
        game.MoveMouse(MousePlayer.ButtonSpot("fast-forward"));
        game.Wait(0.2f);
        shoot.Take("level-chain");
        // The pointer leaves the fast-forward button first, so that this shot shows the effect of
        // the space key and not of hovering.
        game.MoveMouse(MousePlayer.GroundSpot(new(0, 0)));
        game.Press(Key.Space);
        game.Wait(0.3f);
        shoot.Take("level-chain-faster");
        game.Release(Key.Space);

        game.Press(Key.Escape);
        // The strip starts at the moment the panel counts as visible, which keeps its first
        // picture at the start of the arrival.
        game.WaitUntil(() => BottomUIController.Current.isVisible);
        shoot.TakeStrip("level-panels-arriving", () => game.Frame(4));
    }

    private static void Pause(Shoot shoot, string name, string level, HostOptions options)
    {
        Open(shoot, level, options).Player.Click("pause");
        shoot.Take(name);
    }

    private static (HeadlessHost Game, MousePlayer Player) Open(Shoot shoot, string level, HostOptions options)
    {
        var game = shoot.Launch(options);
        return (game, MousePlayer.Open(game, Assets.Load<LevelData>(level)));
    }
}
