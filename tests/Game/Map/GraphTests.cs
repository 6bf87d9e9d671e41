/*
 * Checks how saved medals and doors turn into the state of the map: which pins are open, which
 * roads are lit and what the percentages say. Each test writes a save or alters the chart, calls
 * Arrive to build the map from it, and then reads pins, roads and counters. Arriving again
 * rebuilds the map, which some tests use to compare two saves. Where the shape of the chart
 * matters, pins are looked up by their roads instead of being named.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using static Vantrel.Workshop.Traveller;

namespace Vantrel.Tests;

public sealed class GraphTests : MapTest
{
    private static (int, int, int) Percentages =>
        (SaveManager.LoadBronzeMedalsPercentage(), SaveManager.LoadSilverMedalsPercentage(),
            SaveManager.LoadGoldMedalsPercentage());

    [Fact]
    public void A_fresh_map_opens_its_root_alone_and_draws_every_road_once()
    {
        Player.Arrive();

        // Only the root is open without any medal, and the count below fails if a road is missing
        // or drawn twice.
        Assert.Equal(["spring/01"], Unlocked);
        Assert.Equal(MapChart.Archipelago.Roads.Count(), Stage.FindAll<LevelConnexion>().Count);
        Assert.False(IsLit("spring/01", "spring/02"));
        Assert.Equal((0, 0, 0), Percentages);
    }

    [Fact]
    public void A_medal_opens_every_road_out_of_its_pin_and_one_road_in_is_enough()
    {
        // A later Having replaces what an earlier one saved for the same pin, so spring/02 ends
        // with silver and spring/03 with gold.
        Player.Having(Bronze, Stretch("spring", 1, 8)).Having(Silver, "spring/02").Having(Gold, "spring/03").Arrive();

        // The gate is open because of its road from spring/08, although its other road comes from
        // spring/10, which is still locked. Pin spring/09 is open but has no medal, so it opens
        // nothing further.
        Assert.Equal([.. Stretch("spring", 1, 9), "spring/blossom-gate"], Unlocked);
        Assert.Equal((true, false, false),
            (IsLit("spring/05", "spring/09"), IsLit("spring/09", "spring/10"), IsLit("spring/10", "spring/blossom-gate")));
        AssertShows(LevelState.Bronze, "spring/01");
        AssertShows(LevelState.Silver, "spring/02");
        AssertShows(LevelState.Gold, "spring/03");
        AssertShows(LevelState.Unlocked, "spring/09");
        AssertShows(LevelState.Locked, "spring/10");
    }

    [Fact]
    public void Where_roads_rejoin_a_medal_opens_one_pin_backward_which_keeps_a_medal_of_its_own()
    {
        // The first pin that two pins lead to: the player comes by the branch that the journey lists first.
        var chart = MapChart.Archipelago;
        var pins = chart.Pins.Select(pin => pin.Id).ToList();
        // Roads that touch a door are dropped first. The rest are grouped by the pin they lead to,
        // and a group of two is a place where branches meet. Of its two starting pins, the one
        // listed earlier is taken and the later one is not.
        var (taken, notTaken, rejoin) = chart.Roads.Where(road => pins.Contains(road.From) && pins.Contains(road.To))
            .GroupBy(road => road.To, road => road.From).Where(ends => ends.Count() == 2)
            .Select(ends => (ends.MinBy(pins.IndexOf)!, ends.MaxBy(pins.IndexOf)!, ends.Key)).First();
        string behind = chart.Roads.First(road => road.To == notTaken).From;

        // The medal on the rejoining pin opens the untaken pin from behind, with no medal on the
        // branch that leads to it.
        Player.HavingComeTo(taken).Having(Bronze, rejoin).Arrive();
        AssertShows(LevelState.Unlocked, notTaken);

        Player.Having(Gold, notTaken).Arrive();
        AssertShows(LevelState.Gold, notTaken);
        // Opening backward stops after one step: even gold on the untaken pin leaves the pin
        // before it locked.
        Assert.True(Pin(behind).isLocked);
    }

    [Fact]
    public void The_road_into_an_open_door_stays_dark_from_a_pin_that_is_locked()
    {
        SaveManager.SaveDoor("blossom-gate", true);
        Player.HavingComeTo("spring/08").Arrive();

        // The door is open, yet only the road from the won pin is lit. What lies behind the door
        // is open as well.
        Assert.Equal((true, false), (IsLit("spring/08", "spring/blossom-gate"), IsLit("spring/10", "spring/blossom-gate")));
        Assert.False(Pin("beach/01").isLocked);
    }

    [Fact]
    public void The_percentages_count_the_main_road_alone_with_its_locked_pins()
    {
        // Of 96: 12 is 12.5%, which rounds to the even side.
        Player.Having(Gold, Stretch("spring", 1, 3)).Having(Silver, Stretch("cave", 1, 9))
            .Having(Bronze, [.. Stretch("oasis", 1, 5), "dojo/03"])
            .Having(Gold, Stretch("rusko", 1, 6)).Arrive();

        // Higher medals count toward the lower ones. Bronze is 3 + 9 + 6 = 18 of 96, or 18.75%,
        // shown as 19; silver is 3 + 9 = 12; gold is 3, or 3.125%. The six golds of the rusko pack
        // are left out.
        Assert.Equal((19, 12, 3), Percentages);
        // This pin's bronze is among the 18 even though no open road leads to it and it is drawn
        // as locked.
        AssertShows(LevelState.Locked, "dojo/03");
    }

    /// <summary>
    /// A saved 9 is read as gold and a saved -2 as no medal, so the pin is open but not won.
    /// </summary>
    [Theory]
    [InlineData(9, LevelState.Gold), InlineData(-2, LevelState.Unlocked)]
    public void A_saved_result_out_of_range_is_read_as_the_nearest(int saved, LevelState shown)
    {
        Player.Having(saved, "spring/01").Arrive();
        AssertShows(shown, "spring/01");
    }

    [Fact]
    public void An_empty_pin_stays_dark_cannot_be_chosen_and_leads_nowhere()
    {
        // The progress is saved first, then the pin loses its level, and only then is the map
        // built. The saved progress must not open spring/03 through the empty pin.
        Player.HavingComeTo("spring/02");
        Place("spring/02").Level = null;
        Player.Arrive("spring/02").Choose("spring/02");

        Assert.False(IsPanelOpen);
        AssertShows(LevelState.Locked, "spring/02");
        Assert.True(Pin("spring/03").isLocked);
    }

    [Fact]
    public void A_level_without_an_identifier_is_reported()
    {
        LevelAt("spring/02").LevelGuid = "";
        Player.Arrive();
        ExpectLogged($"WITHOUT A GUID AND IT'S CALLED {LevelAt("spring/02").Name}");
    }

    [Fact]
    public void The_developer_code_fills_the_save_past_an_empty_pin_and_lowers_no_medal()
    {
        Place("spring/04").Level = null;
        Player.Having(Gold, "spring/02").Arrive();
        var settings = SettingsUIController.Current;
        // The code is entered by clicking portraits, whose index is the digit itself: '3' - '0' is
        // 3.
        foreach (char digit in settings.Developer.PortraitCode) settings.OnCharacterClick(digit - '0');
        Game.WaitUntil(() => Stage.SceneName == "title screen");
        Player.Arrive();

        // Every other pin is completed, including those past the empty one, so the fill does not
        // stop at the gap.
        Assert.Equal(["spring/04"], Map.Nodes.Values.Where(node => !node.isCompleted).Select(node => node.Id));
        // The root's bronze is free, one bronze went to the pin that had gold, and pond/01 trades its silver on its second road.
        Assert.Equal(
            (Map.DevBronzeMedalsCount, Map.DevSilverMedalsCount - 1),
            (LevelSelectManager.bronzeMedalCount, LevelSelectManager.silverMedalCount));
        AssertShows(LevelState.Gold, "spring/02");
    }
}
