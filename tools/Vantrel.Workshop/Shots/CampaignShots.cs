/*
 * Pictures the campaign's boards, each in a freshly launched game. Play first lists picture names
 * and level names, then launches, settles and takes one level at a time. Pins without a level and
 * unwanted pictures are passed over before any launch of their own.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>Every level on the map at rest, named after its pin.</summary>
public sealed class CampaignShots() : Scenario("campaign-")
{
    public override void Play(Shoot shoot)
    {
        shoot.Launch();
        var pictures = MapChart.Archipelago.Regions.SelectMany(region => region.Pins)
            .Select(pin => (Name: "campaign-" + pin.Id.Replace('/', '-'), Level: pin.Level?.Name)).ToList();
        foreach (var (name, level) in pictures)
        {
            if (level is null || !shoot.Wants(name)) continue;
            // Arguments run from left to right, so the level is loaded after the new launch; only
            // its name is carried over from the list.
            Settle(shoot.Launch(), Assets.Load<LevelData>(level));
            shoot.Take(name);
        }
    }

    // Until the board is the player's, or a lesson asks for something.
    private static void Settle(HeadlessHost game, LevelData level)
    {
        game.FrameTime = 1 / 20f;
        LevelManager.Instance.CurrentLevelData = level;
        game.Load(LevelScene.Name);
        bool hasBegun = false;
        // The start is an event while the wait below polls, so a flag remembers that it came.
        GameplayManager.Current.OnGameplayStart.AddListener(GameplayManager.Current, () => hasBegun = true);
        game.WaitUntil(() =>
        {
            if (DialogueManager.Current.DialogueUI?.TypewriterPlayer.IsTyping == true) DialogueManager.Current.SkipDialogue();
            return hasBegun || TutorialUI.Current.IsVisible;
        }, timeout: 120);
        game.Wait(2.5f);
    }
}
