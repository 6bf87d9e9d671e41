/*
 * Plays the ending twice, the second time in French on a 4:3 screen, with a suffix to keep the
 * picture names apart. The medal percentages are saved before the scene loads.
 */
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Workshop;

public sealed class EndingShots() : Scenario("ending-")
{
    public override void Play(Shoot shoot)
    {
        Play(shoot, new(), "");
        Play(shoot, new() { ScreenSize = Shoot.FourByThree, Language = "French" }, "-french");
    }

    private static void Play(Shoot shoot, HostOptions options, string suffix)
    {
        var game = shoot.Launch(options);
        SaveManager.SaveBronzeMedalsPercentage(100);
        SaveManager.SaveSilverMedalsPercentage(100);
        SaveManager.SaveGoldMedalsPercentage(100);
        game.Load(EndingScene.Name);
        Take("epilogue", after: 6);
        DialogueManager.Current.SkipDialogue();
        Take("credits", after: 10);
        // Waits add up: after the dialogue is skipped, the credits are taken at 10 seconds, this
        // at 23 and the results at 43.
        Take("credits-backstage", after: 13);
        Take("results", after: 20);
        game.Click(default);
        Take("masks-on", after: 3.4f);
        Take("masks-off", after: 6.5f);

        void Take(string name, float after)
        {
            game.Wait(after);
            shoot.Take($"ending-{name}{suffix}");
        }
    }
}
