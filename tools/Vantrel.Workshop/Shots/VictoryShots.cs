/*
 * Wins three boards by real play, in three launches that differ in screen and language, and takes
 * the victory screen of each. The remaining layouts are not played for: TakeLayout shows made-up
 * results in the last game, one after another. They therefore have to come after a Win, which
 * leaves a victory screen up for the first of them to replace.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

/// <summary>Both ends of a level: the count-in, and the victory screen in every layout, shape of screen and language.</summary>
public sealed class VictoryShots() : Scenario("level-")
{
    private const string Gold = "_ _ _ _ _ / _ *Basic Rocket _ Auto / _ Baby _ _ _", Silver = "*Baby Rocket";

    public override void Play(Shoot shoot)
    {
        // The count-in needs a callback, since Win returns only when the level is over.
        var game = Win(shoot.Launch(), Gold, duringIntro: () => shoot.Take("level-intro"));
        // Four columns make 16 frames, or 16 * 0.2 = 3.2 seconds; with the next wait, the still is
        // taken 4.2 seconds in.
        shoot.TakeStrip("level-victory-show", () => game.Wait(0.2f), columns: 4);
        game.Wait(1);
        shoot.Take("level-victory");

        game = Win(shoot.Launch(new() { ScreenSize = Shoot.FourByThree, Language = "French" }), Gold);
        game.Wait(4.5f);
        shoot.Take("level-victory-french");

        game = Win(shoot.Launch(new() { ScreenSize = Shoot.TwentyOneByNine }), Silver);
        game.Wait(4.5f);
        shoot.Take("level-victory-wide");

        TakeLayout("two-fireworks", new(2, LevelScoreType.TwoFireworks, ["", "", ""]));
        TakeLayout("two-auto-fireworks", new(3, LevelScoreType.TwoAutoFireworks, ["", "", ""]));
        TakeLayout("auto-first", new(1, LevelScoreType.OneAutoFireworkOneFirework, ["", "", ""]));
        TakeLayout("color", new(2, LevelScoreType.ColorBomb, ["4", "8", "12"]));
        TakeLayout("speed", new(1, LevelScoreType.TestOfSpeed, ["1", "5", "10"]));
        TakeLayout("triplet", new(3, LevelScoreType.Triplet, ["", "", ""]));
        TakeLayout("boss", new(2, LevelScoreType.Boss, ["", "6:00", "4:00"]));

        void TakeLayout(string name, LevelResult result)
        {
            // The screen before is removed at once, so that the new one is the only one in the
            // picture.
            LevelCompleteUIController.Current.Object.DestroyNow();
            // The game was launched at 1280 by 548, so the first call brings it to the pictures'
            // own 1280 by 720.
            game.Resize(Studio.ScreenSize);
            GameplayManager.Current.ShowVictoryScreen(result, dontShowTobsley: result.Layout == LevelScoreType.Boss);
            game.Wait(4.5f);
            shoot.Take($"level-victory-{name}");
        }
    }

    /// <summary>Plays a board from its curtain until the victory screen comes up.</summary>
    private static HeadlessHost Win(HeadlessHost game, string drawing, Action? duringIntro = null)
    {
        var sketch = new Sketch(drawing);
        var player = new Player(game, sketch.ToLevel($"'LevelGuid': '{Guid.NewGuid()}'"));
        // While there is no intro controller the comparison is null == true, which is false, so
        // the wait simply goes on.
        game.WaitUntil(() => LevelIntroController.Instance?.animator.GetBool(LevelIntroController.CharacterFlag(4)) == true);
        game.Wait(0.35f);
        duringIntro?.Invoke();
        // Control comes only after the intro, so the callback has to run before this wait. A
        // drawing without a starred bomb throws here instead of waiting for a victory that can't
        // come.
        player.WaitForControl().Hold(Player.BombAt(sketch.Start) ?? throw new InvalidOperationException("No bomb is starred."));
        game.WaitUntil(() => LevelCompleteUIController.IsInstantiated);
        return game;
    }
}
