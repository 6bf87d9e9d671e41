/*
 * Photographs what lies round a level's board, with a newly launched game for the curtain, for the
 * screen breaks and for each variant of the settings panel. Open puts the same sketched board into
 * each game and returns without waiting for control, so a caller decides how much of the opening
 * it sees. Curtains uses that to catch the first moment, Shatter waits for control before it
 * lights the starred bomb, and Settings simply waits five seconds.
 */
using Vantrel.Content;
using Vantrel.Core;
using static Vantrel.Core.GlassScreen;

namespace Vantrel.Workshop;

/// <summary>What surrounds the play of a level: the curtain, the camera's framing, the screen breaks and the settings.</summary>
public sealed class LevelFrameShots() : Scenario("level-")
{
    /// <summary>
    /// The pieces are joined into one drawing, so each row but the last needs its closing slash.
    /// The star marks the bomb that Shatter holds.
    /// </summary>
    private static readonly Sketch Board = new(
        ".     _ Basic _      _          . _     _ /" +
        "_     _ _     *Basic _          . Basic _ /" +
        "Basic _ _     _      Basic+Hard . _     Rocket /" +
        "_     _ Basic _      _          _ _     _ /" +
        ".     _ _     _      .          _ Basic _");

    public override void Play(Shoot shoot)
    {
        Curtains(shoot);
        Shatter(shoot);
        Settings(shoot, "level-settings", new());
        Settings(shoot, "level-settings-french", new() { ScreenSize = Shoot.FourByThree, Language = "French" });
        Settings(shoot, "level-settings-wide", new() { ScreenSize = Shoot.TwentyOneByNine });
    }

    private static (HeadlessHost Game, Player Player) Open(Shoot shoot, HostOptions? options = null)
    {
        var game = shoot.Launch(options);
        return (game, new Player(game, Board.ToLevel("'Inventory': ['BasicBomb', 'HardHat']")));
    }

    private static void Curtains(Shoot shoot)
    {
        var (game, _) = Open(shoot);
        // Taken before any wait, because the curtain starts to open as soon as time runs.
        shoot.Take("level-curtain-shut");
        game.Wait(0.6f);
        shoot.Take("level-curtain");
        shoot.TakeStrip("level-curtain-swing", () => game.Wait(0.3f));
        OverlayStencil.Current.ToggleOverlay(false);
        shoot.TakeStrip("level-curtain-closing", () => game.Wait(0.11f));
    }

    private static void Shatter(Shoot shoot)
    {
        var (game, player) = Open(shoot);
        player.WaitForControl().Hold(Player.BombAt(Board.Start) ?? throw new InvalidOperationException("No bomb is starred."));
        // The glass appears some time after the bomb is held, so its existence is awaited and the
        // delay counted from there.
        game.WaitUntil(() => Stage.Find<GlassScreen>() is not null);
        game.Wait(0.45f);
        shoot.Take("level-shatter");

        foreach (var type in Enum.GetValues<AnimationType>())
        {
            // The pause keeps one break from running into the strip of the next.
            game.Wait(2);
            ((GameplayCameraController)CameraController.Current).BreakScreen(type);
            game.Frame(3);
            // Doom is sampled every 9 frames instead of 5, so a strip with the same number of
            // pictures covers 1.8 times as long.
            int step = type == AnimationType.Doom ? 9 : 5;
            shoot.TakeStrip($"level-shatter-{type}".ToLowerInvariant(), () => game.Frame(step));
        }
        game.Wait(2);
        FragmentScreen.Template.Instantiate();
        game.Wait(0.3f);
        shoot.TakeStrip("level-shatter-fragments", () => game.Frame(7));
    }

    private static void Settings(Shoot shoot, string name, HostOptions options)
    {
        var (game, _) = Open(shoot, options);
        game.Wait(5);
        // Stored before the panel is opened, so that the first shot shows a slider partway along;
        // the second shows it after a move to 1.
        SettingsManager.SetSettingValue(SettingsManager.MusicVolumeKey, 65);
        SettingsUIController.Current.ToggleUI(true);
        game.Wait(1);
        shoot.Take(name);
        SettingsUIController.Current.Slider.Value = 1;
        game.Frame(2);
        shoot.Take($"{name}-end");
    }
}
