/*
 * Follows the ending from the credits through the medal results and the group picture to the map,
 * once with gold at 99 percent and once at 100. The percentages are saved before the scene loads,
 * and the space key stays down throughout.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Tests;

public class EndingTests : GameTest
{
    [Theory]
    [InlineData(99, false, 7.5f), InlineData(100, true, 8.5f)]
    public void Holding_hurries_the_credits_alone_and_only_gold_everywhere_lifts_the_masks(int gold, bool masksComeOff,
        float secondsOfPicture)
    {
        SaveManager.SaveBronzeMedalsPercentage(5);
        SaveManager.SaveSilverMedalsPercentage(42);
        SaveManager.SaveGoldMedalsPercentage(gold);
        Game.Load(EndingScene.Name);
        var ending = Assert.Single(Stage.FindAll<EndingController>());
        Game.Press(Key.Space);
        Game.Wait(4);
        // The hurry must not come from the game clock, which still runs at 1 after four seconds of
        // holding.
        Assert.Equal(1, TimeManager.Current.TimeScale);

        DialogueManager.Current.SkipDialogue();
        Assert.Equal(8.9f, Game.WaitUntil(() => ending.ResultsAnimator.GetBool("Visible")), 0.15f);
        Game.WaitUntil(() => !ending.ResultsAnimator.GetBool("Visible"));
        // The number is padded to three places, so 5 has two spaces before it and 42 has one.
        Assert.StartsWith("<mspace=0.46em>  5<", ending.BronzeMedalText.Text);
        Assert.StartsWith("<mspace=0.46em> 42<", ending.SilverMedalText.Text);

        Game.Wait(secondsOfPicture);
        Assert.Equal(masksComeOff, ending.GroupShotMasksOff.IsActive);
        Assert.Equal(6, Game.WaitUntil(() => Stage.SceneName == MapScene.Name), 0.2f);
    }
}
