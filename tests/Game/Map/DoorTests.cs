/*
 * Checks the doors of the map: what condition the panel shows, when the button works, and what
 * happens when a door is blown open. Most tests write progress through Player, arrive on the map
 * so that it is built from that save, and fill the panel directly with SetDoorDetails. The tests
 * that press the button choose the door on the map instead. Condition reduces both kinds of panel
 * to plain text, and SitThroughTheScene plays out the dialogue that follows an opening. Progress
 * has to be saved before Arrive for the map to show it.
 */
using System.Text.RegularExpressions;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using static Vantrel.Workshop.Traveller;

namespace Vantrel.Tests;

public sealed class DoorTests : MapTest
{
    private const string Gate = "spring/blossom-gate";

    private static bool CanOpen => Details.unlockButton.Interactable;

    /// <summary>
    /// A panel shows either one counter, as "4 / 5", or a row of labels, of which only the running
    /// ones are joined. The pattern is lazy so that it removes each markup tag alone and keeps the
    /// text between two tags.
    /// </summary>
    private static string Condition => Regex.Replace(
        Details.counterContent.IsActive
            ? Details.counterText.Text
            : string.Join(", ", Details.itemLabels.Where(label => label.IsRunning).Select(label => label.Text)), "<.*?>", "");

    /// <summary>
    /// The cases come in pairs, one just short of the condition and one that meets it. The iron
    /// gate opens with Spring complete and the other three seasons unfinished, and the heron gate
    /// shows ??? for an item not yet found.
    /// </summary>
    [Theory]
    [InlineData(Gate, "spring/04", "4 / 5", false)]
    [InlineData(Gate, "spring/05", "5 / 5", true)]
    [InlineData("dojo/moon-gate", "cave/02", "22 / 23", false)]
    [InlineData("dojo/moon-gate", "cave/03", "23 / 23", true)]
    [InlineData("winter/iron-gate", "spring/09", "Spring (9/10), Summer (0/8), Autumn (0/8), Winter (0/9)", false)]
    [InlineData("winter/iron-gate", "summer/02", "Spring (10/10), Summer (2/8), Autumn (0/8), Winter (0/9)", true)]
    [InlineData("odric/heron-gate", "fall/01", "Quake Bomb, Crown, Blow-up Bomb, ???", false)]
    [InlineData("odric/heron-gate", "fall/02", "Quake Bomb, Crown, Blow-up Bomb, Magnet Bomb", true)]
    public void A_door_shows_its_condition_and_opens_once_it_holds(string door, string wonUpTo, string shown, bool opens)
    {
        Player.HavingComeTo(wonUpTo).Arrive();
        Details.SetDoorDetails(Door(door));
        Assert.Equal((shown, opens), (Condition, CanOpen));
    }

    // Medals are counted along the whole main road, so the pins won are its first ones, as many as the door asks for, give or take.
    [Theory]
    [InlineData("pond/reed-gate", -1, false), InlineData("pond/reed-gate", 0, true)]
    [InlineData("oasis/sun-gate", -1, false), InlineData("oasis/sun-gate", 1, true)]
    public void A_medal_door_counts_the_main_road_and_opens_at_its_number(string door, int beyond, bool opens)
    {
        // The number and the kind of medal are read from the chart, so the cases give only the
        // distance from it and survive a change of the door's price.
        var condition = (MedalPrerequisite)MapChart.Archipelago.Doors.Single(place => place.Id == door).Data.Condition;
        var road = MapChart.Archipelago.Regions.Where(region => region.Pack == LevelPack.None)
            .SelectMany(region => region.Pins, (_, pin) => pin.Id).ToList();
        // For a gold door the rest of the road gets silver, which must not count. For other doors
        // the medals cycle through 3, 2, 1 by index, so that different kinds are seen to count
        // alike.
        int won = condition.requisiteAmount + beyond;

        // Every medal counts as a lantern, and gold alone as gold.
        if (condition.requisiteState == LevelState.Gold) Player.Having(Silver, road.Skip(won)).Having(Gold, road.Take(won));
        else foreach (var (index, pin) in road.Take(won).Index()) Player.Having(3 - index % 3, pin);
        Player.Arrive();
        Details.SetDoorDetails(Door(door));

        // The count is not capped at the price: the sun gate asks for 8, so one medal beyond it
        // shows "9 / 8" and the door opens.
        Assert.Equal(($"{won} / {condition.requisiteAmount}", opens), (Condition, CanOpen));
    }

    [Fact]
    public void Medals_of_a_pack_open_no_door_but_other_doors_can()
    {
        SaveManager.SaveDoor("fox-gate", true);
        // Six golds from a pack and two from the main road give "2 / 8", so the pack's are left
        // out. The badger gate counts opened doors instead, and the one saved above gives "1 / 3".
        Player.Having(Gold, [.. Stretch("rusko", 1, 6), .. Stretch("spring", 1, 2)]).Arrive();

        Details.SetDoorDetails(Door("oasis/sun-gate"));
        Assert.Equal("2 / 8", Condition);
        Details.SetDoorDetails(Door("tobsley/badger-gate"));
        Assert.Equal("1 / 3", Condition);
    }

    [Fact]
    public void A_door_is_blown_open_plays_its_scene_and_can_be_blown_open_again_and_looks_open_from_the_next_visit()
    {
        Player.HavingComeTo("spring/08").Arrive(Gate).Choose(Gate);
        Player.Click(Details.unlockButton);
        // Halfway through the opening the panel and menu are gone and the music has stopped, but
        // the pin behind the door is still locked. It unlocks within the next second, before the
        // scene is played.
        Game.Wait(1.5f);
        Assert.Equal((true, false, false, false), (Pin("beach/01").isLocked, IsPanelOpen, IsMenuShown, Map.ScreenBgm.IsPlaying));

        Game.Wait(1);
        AssertShows(LevelState.Unlocked, "beach/01");
        // The save names the door without its region: "blossom-gate", not "spring/blossom-gate".
        Assert.True(IsLit(Gate, "beach/01") && SaveManager.LoadDoors()["blossom-gate"]);
        Player.Choose(Gate);
        Assert.False(IsPanelOpen);

        SitThroughTheScene();
        Player.Choose(Gate);
        Assert.EndsWith("Encore!", Details.unlockButtonLabel.Text);
        // During this visit the panel keeps its first picture although the door is already open
        // and saved; the second one appears only after arriving again.
        Assert.Same(Details.doorBackgroundSprites[0], Details.doorBackgroundImage.Sprite);
        Assert.False(IsBarred());
        Player.Click(Details.unlockButton);
        Game.Wait(1);
        // The replay puts the barrier back so that it can be blown up once more.
        Assert.True(IsBarred());
        SitThroughTheScene();

        Player.Arrive().Choose(Gate);
        Assert.False(IsBarred() || Pin("beach/01").isLocked);
        Assert.Same(Details.doorBackgroundSprites[1], Details.doorBackgroundImage.Sprite);
    }

    [Fact]
    public void A_door_whose_condition_fails_ignores_its_button()
    {
        // A single medal at spring/08 is enough to reach the gate, but the gate asks for five.
        Player.Having(Bronze, "spring/08").Arrive(Gate).Choose(Gate);
        Player.Click(Details.unlockButton);
        // Longer than the two and a half seconds after which a real opening has been saved, so a
        // late one would be caught.
        Game.Wait(3);

        Assert.True(IsPanelOpen);
        Assert.Empty(SaveManager.LoadDoors());
    }

    private static bool IsBarred() => Door(Gate).Object.Tree().Any(part => part.Name == "Barrier");

    private void SitThroughTheScene()
    {
        Game.WaitUntil(() => Map.DialogueBgm.IsPlaying);
        // The condition has a side effect: each time it is checked it skips one line, until the
        // controls are unlocked. The wait for the music comes first so that the dialogue has
        // begun.
        Game.WaitUntil(() =>
        {
            DialogueManager.Current.SkipDialogueLine();
            return !LevelNode.LockControls;
        });
        Game.Wait(1);
        Assert.Equal(
            (true, true, true, false),
            (IsMenuShown, GestureManager.Current.areGesturesEnabled, Map.ScreenBgm.IsPlaying, Map.DialogueBgm.IsPlaying));
    }
}
