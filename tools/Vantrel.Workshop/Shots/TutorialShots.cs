/*
 * Opens four spring levels, each in a fresh game, and takes pictures once the tutorial's objective
 * is showing. ToObjective does the shared part and hands the game back, so that each caller picks
 * its own delay: none for the strip of the objective appearing, one to three seconds for the rest.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

/// <summary>Objectives with their targets, and the longest French one on a narrow screen.</summary>
public sealed class TutorialShots() : Scenario("tutorial-")
{
    public override void Play(Shoot shoot)
    {
        var game = ToObjective(shoot.Launch(), "spring/01-first-spark");
        shoot.TakeStrip("tutorial-appearing", () => game.Frame(6));
        // Follows the strip's 9 * 6 = 54 frames, which are played even if only this picture is
        // wanted.
        shoot.Take("tutorial-hold");

        ToObjective(shoot.Launch(), "spring/02-mind-the-gap").Wait(1.2f);
        shoot.Take("tutorial-place");

        ToObjective(shoot.Launch(), "spring/03-going-for-gold").Wait(3);
        shoot.Take("tutorial-fireworks");

        ToObjective(shoot.Launch(new() { ScreenSize = Shoot.FourByThree, Language = "French" }), "spring/04-room-with-a-view")
            .Wait(1);
        shoot.Take("tutorial-french-4-3");
    }

    /// <summary>
    /// The host it returns is the one passed in, and is good only until the next launch, which
    /// disposes of it.
    /// </summary>
    private static HeadlessHost ToObjective(HeadlessHost game, string level)
    {
        DialogueShots.Open(game, level);
        DialogueManager.Current.SkipDialogue();
        game.WaitUntil(() => TutorialUI.Current.IsVisible);
        return game;
    }
}
