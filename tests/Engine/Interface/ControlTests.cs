/*
 * Checks the controls by acting as the player: a test shows a control in the middle of the screen,
 * sends mouse and key input through Game, and compares the control's values and the signals it
 * raised. Listeners write to lists, so that the number and order of signals are checked and not
 * just the end state. Middle, or an offset from it, aims at the control, and Away is a point clear
 * of it, used to let go or click elsewhere.
 */
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

public sealed class ControlTests : InterfaceTest
{
    private static readonly Vector2 Away = new(50, 50);

    [Fact]
    public void A_button_clicks_only_when_released_on_it_while_it_and_its_groups_are_interactable()
    {
        int clicks = 0;
        List<ControlState> states = [];
        var group = GroupOf(Show(TextButton().OnClick(() => clicks++).Having(out Button button)));
        button.OnStateChanged.AddListener(button, states.Add);

        Game.Click(Middle);
        Game.Drag(Middle, Away);
        // The click accounts for Hovered, Pressed, Hovered. The drag adds Pressed, and Normal when
        // the pointer has left, without a second click.
        Assert.Equal(
            [ControlState.Hovered, ControlState.Pressed, ControlState.Hovered, ControlState.Pressed, ControlState.Normal],
            states);

        group.Interactable = false;
        Game.Click(Middle);
        (group.Interactable, button.Interactable) = (true, false);
        Game.Click(Middle);
        Assert.Equal((1, ControlState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void A_relay_ends_the_press_it_began_even_if_its_group_has_been_locked()
    {
        List<string> heard = [];
        var group = GroupOf(Show(Area("Slot", new PointerRelay().As(out var relay)).Sized(100, 100)));
        foreach (var (name, signal) in ((string, Signal)[])
            [("enter", relay.OnEnter), ("exit", relay.OnExit), ("down", relay.OnDown), ("up", relay.OnUp)])
            signal.AddListener(relay, () => heard.Add(name));

        Game.MoveMouse(Middle);
        Game.Press();
        (group.Interactable, group.BlocksPointer) = (false, false);
        // The locked group no longer takes the pointer, so the relay is left first. It still gets
        // its "up", because it had the "down"; without that, a listener would believe the button
        // held for good.
        Game.Release();

        Assert.Equal(["enter", "down", "exit", "up"], heard);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_keeps_its_grip_on_the_handle_and_stops_at_its_ends()
    {
        List<float> values = [];
        Show(FuseSlider(0, 100, wholeNumbers: true).Width(460).Having(out Slider slider));
        slider.OnValueChanged.AddListener(slider, values.Add);

        // The drag below shows that 200 units make 50 steps, about 4 to a step, so 101 to the
        // right of the middle is 75.25 and rounds to 75.
        Game.Click(Middle + new Vector2(101, 0));
        // A press on the handle, even 20 units off its centre, must not move it. Neither this nor
        // setting the same value again raises a signal.
        Game.Click(CenterOf(slider.Handle.Object) + new Vector2(20, 0));
        slider.Value = 75;
        Assert.Equal([75], values);

        // The grip is 20 to the right of the handle's centre and stays so: 200 units to the left
        // lead from 75 to 25, and the height of the pointer does not matter.
        Game.Drag(Middle + new Vector2(120, 0), Middle + new Vector2(-80, 300));
        Assert.Equal(25, slider.Value);
        Game.Drag(CenterOf(slider.Handle.Object), Away);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_list_follows_the_wheel_and_its_bar_and_the_bar_goes_when_all_fits()
    {
        Show(ScrollPane(0, Area("Long").Sized(100, 1400).As(out var content)).Sized(400, 400)
            .Having(out ScrollView view).Having(out Slider bar));
        Game.MoveMouse(Middle);
        Game.Send(InputEvent.Wheel(-2));
        Game.Wait(1);
        // Two notches of the wheel move the list by 240, which is 120 a notch. VerticalPosition
        // counts from the bottom, the bar from the top, hence the 1 minus.
        Assert.Equal(240, view.Content.AnchoredPosition.Y, 0.1f);
        Assert.Equal(1 - view.VerticalPosition, bar.Value);

        Game.Drag(CenterOf(bar.Handle.Object), Away);
        Assert.Equal(0, view.VerticalPosition);

        content.Height(100);
        Game.Wait(1);
        // The content, now 100 high, fits into 400, so the list returns to its top and the bar is
        // switched off.
        Assert.Equal((0, false), (view.Content.AnchoredPosition.Y, bar.IsRunning));
    }

    [Fact]
    public void A_list_flung_by_a_button_glides_on_without_a_click_even_with_a_bar_that_echoes_it()
    {
        int clicks = 0;
        Show(ScrollWindow(0, TextButton().Height(3000).OnClick(() => clicks++)).Sized(400, 400).Having(out ScrollView view));
        // Setting the position from within the signal that reports it must neither stop the glide
        // nor set off an endless round.
        view.OnScrolled.AddListener(view, position => view.VerticalPosition = position);

        Game.Drag(Middle, Middle + new Vector2(0, 150));
        Game.Wait(3);
        Assert.InRange(view.Content.AnchoredPosition.Y, 250, 500);

        Game.Drag(Middle, Middle - new Vector2(0, 500));
        // A pull beyond the top may overshoot while it lasts; after the wait the list has sprung
        // back to exactly 0.
        Assert.True(view.Content.AnchoredPosition.Y < 0);
        Game.Wait(2);
        Assert.Equal((0, 0), (view.Content.AnchoredPosition.Y, clicks));
    }

    [Fact]
    public void An_open_dropdown_lies_over_later_panels_and_outside_masks_and_a_click_elsewhere_only_closes_it()
    {
        int clicks = 0;
        List<int> chosen = [];
        // The button comes later and covers the ground below the window, and the mask is just 100
        // high, so the open list has to escape both to be clicked.
        Show(
            Area("Window", new Mask(), DropdownField("Beach", "Cave", "Dojo").Having(out Dropdown dropdown)).Sized(500, 100),
            TextButton().Sized(900, 400).At(0, -260).OnClick(() => clicks++));
        dropdown.OnValueChanged.AddListener(dropdown, chosen.Add);

        Game.Click(Middle);
        Game.Wait(0.5f);
        Game.Click(CenterOf(dropdown.Entries.Children[2]));
        Assert.Equal(("Dojo", false), (dropdown.Caption.Text, dropdown.IsOpen));

        Game.Click(Middle);
        // This point is on the button but beside the list. The click closes the list and must not
        // reach the button.
        Game.Click(Middle + new Vector2(400, -260));
        Assert.Equal([2], chosen);
        Assert.Equal((0, false), (clicks, dropdown.IsOpen));
    }

    [Theory]
    [InlineData(false, "<b>12345678", "<b>123")]
    [InlineData(true, "-1a2.\n3", "123")]
    public void A_field_takes_only_what_it_allows_and_shows_it_as_typed(bool digitsOnly, string typed, string expected)
    {
        Show(TypingField(maxLength: 6, digitsOnly: digitsOnly).Having(out TextField field));
        // Typed before the field has been clicked, so it must not arrive. The tag in the first
        // case counts as three plain characters towards the limit of 6.
        Type("9");
        Game.Click(Middle);
        Type(typed);

        Assert.Equal(expected, field.Label.PlainText);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_ends_on_enter_escape_or_a_click_elsewhere()
    {
        List<string> ends = [];
        Show(TypingField().Having(out TextField field));
        field.OnEndEdit.AddListener(field, ends.Add);

        Game.Click(Middle);
        Type("Pund");
        // Two steps left put the caret between "u" and "n", so Backspace takes the "u" and the "o"
        // makes "Pond".
        Strike(Key.Left, Key.Left, Key.Backspace);
        Type("o");
        Strike(Key.Enter);

        Game.Click(Middle);
        // Holding the key repeats it until the field is empty. Escape then brings back the text
        // from before the edit, which is why "Pond" is reported twice.
        Game.Press(Key.Backspace);
        Game.Wait(1);
        Game.Release(Key.Backspace);
        Assert.Equal("", field.Text);
        Strike(Key.Escape);

        // A click near the left edge puts the caret before the text.
        Game.Click(Middle - new Vector2(190, 0));
        Type("A ");
        Game.Click(Away);
        Assert.Equal(["Pond", "Pond", "A Pond"], ends);
    }

    private void Type(string text) => Game.Send([.. text.Select(InputEvent.Typed)]);

    private void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Game.Press(key);
            Game.Release(key);
        }
    }
}
