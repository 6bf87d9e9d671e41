/*
 * Drives the settings popup as a player would and checks both the stored values and what the rows
 * show. Build spawns the popup with its sounds and curtain but leaves it closed, and Open also
 * shows it and waits two seconds; tests that need values from before the popup exists store them
 * ahead of Build. Row and ButtonNamed find the controls, and Click presses them at their place on
 * the screen.
 */
using Vantrel.Content;
using Vantrel.Core;
using static Vantrel.Core.SettingsManager;

namespace Vantrel.Tests;

public sealed class SettingsPopupTests : GameTest
{
    private static SettingsUIController Popup => SettingsUIController.Current;

    [Theory]
    [InlineData("English", Platform.Desktop, 0, 0)]
    [InlineData("French", Platform.Android, 1, 2)]
    public void What_is_unset_or_beyond_its_row_gets_the_default_of_the_device(string language, Platform platform, int first,
        int last)
    {
        Relaunch(new() { Language = language, Platform = platform });
        // Zero lies within the row's range, so it must be kept and not be taken for a missing
        // value. The three values below are out of range: 101 falls back to 100, and 2 falls back
        // to 0.
        SetSettingValue(MusicVolumeKey, 0);
        SetSettingValue(EffectsVolumeKey, 101);
        SetSettingValue(InvertControlsKey, 2);
        SetSettingValue(DialogueSpeedKey, -7);
        Build();
        // The values stand in the order of Setting.All. Only the first and last depend on the
        // device: 0 and 0 for English on a desktop, 1 and 2 for French on Android.
        Assert.Equal([first, 100, 0, 100, 100, 0, 1, 0, 0, last], Setting.All.Select(setting => GetValue(setting.Key)));

        Popup.ToggleUI(true);
        Assert.Equal("<mspace=0.47em>0</mspace>", Row(MusicVolumeKey).SliderLabel.Text);
    }

    [Fact]
    public void A_toggle_cycles_and_its_description_follows()
    {
        Open();
        // Click aims at a point on the screen, so the popup's slider goes to its end and gets two
        // frames before the row is used.
        Popup.Slider.Value = 1;
        Game.Frame(2);
        var row = Row(InvertControlsKey);

        // The setting starts at 0 and has two values, so the third click shows that it wraps round
        // and goes on.
        foreach (var (value, key) in new[] { (1, "Inverted"), (0, "Default"), (1, "Inverted") })
        {
            Click(row.ToggleButton);
            Assert.Equal((value, Translations.Get($"ui/settings/invertControls{key}")),
                (GetValue(InvertControlsKey), row.Description.Text));
        }
    }

    [Theory]
    [InlineData(MusicVolumeKey, true)]
    [InlineData(ScreenShakeKey, false)]
    public void A_slider_stores_the_whole_part_and_sounds_at_every_step_unless_it_is_the_shakes(string key, bool sounds)
    {
        Open();
        // A quick drag: four steps in four frames, each heard at the loudness it reaches.
        List<float> heard = [];
        foreach (float value in (float[])[20, 50, 80, 37.8f])
        {
            Row(key).Slider.Value = value;
            foreach (var source in Stage.FindAll<AudioSource>().Where(source => source.IsPlaying))
            {
                // Divided by the clip's own volume, what is left is the slider's share: 0.2 at 20.
                heard.Add(source.Volume / Row(key).SliderSfx.volume);
                // Stopped here so that the next step doesn't count the same sound again.
                source.Stop();
            }
            Game.Frame();
        }

        // 37.8 is cut to 37 and not rounded to 38, yet its sound plays at the uncut 0.378.
        Assert.Equal((37, "<mspace=0.47em>37</mspace>"), (GetValue(key), Row(key).SliderLabel.Text));
        Assert.Equal(sounds ? [0.2f, 0.5f, 0.8f, 0.378f] : [], heard, (a, b) => Math.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// The popup is already open in each case. Opening it again or closing it silently announces
    /// the six toggles in the order of Setting.All, while an ordinary close announces none.
    /// </summary>
    [Theory]
    [InlineData(true, false, 6)]
    [InlineData(false, true, 6)]
    [InlineData(false, false, 0)]
    public void Opening_and_a_silent_close_announce_every_toggle_again(bool toggle, bool silently, int announced)
    {
        Open();
        List<string> heard = [];
        // Added after Open, so the announcements of the first opening aren't counted.
        OnSettingChange.AddListener(null, (key, _) => heard.Add(key));
        Popup.ToggleUI(toggle, dontTriggerCloseEvent: silently);

        Assert.Equal(announced, heard.Count);
        Assert.Equal(announced > 0 ? Setting.All.Where(s => s.RowType == SettingsRow.SettingsRowType.Toggle).Select(s => s.Key) : [],
            heard);
    }

    [Fact]
    public void A_change_of_language_reaches_the_popup_and_the_scene_at_once()
    {
        Open();
        var label = Spawn(Vocabulary.Text().Translated("ui/settings/musicVolume")).FindAllBelow<Label>()[0];
        string announced = "";
        // The title is read inside the event, which shows that the popup is already translated
        // when its listeners are told. The label outside the popup is checked as well.
        SettingsUIController.OnLanguageChanges.AddListener(null, () => announced = Popup.Title.Text);
        Click(Row(LanguageKey).ToggleButton);

        Assert.Equal(("Réglages", "Musique", "Rapide"), (announced, label.Text, Row(DialogueSpeedKey).ToggleValue.Text));
    }

    [Fact]
    public void Closing_is_announced_once_and_neither_after_a_silent_close_nor_while_it_is_open_again()
    {
        Open();
        int closings = 0;
        Popup.OnUIClosed.AddListener(null, () => closings++);
        Click(ButtonNamed("close"));
        // The second click comes while the first close is still under way and must not lead to a
        // second announcement.
        Click(ButtonNamed("close"));
        Assert.Equal(0.55f, Game.WaitUntil(() => closings > 0), 0.05f);

        Popup.ToggleUI(false);
        // Opening again at once calls off the announcement that the close before it had pending.
        Popup.ToggleUI(true);
        Game.Wait(1);
        Popup.ToggleUI(false, dontTriggerCloseEvent: true);
        Game.Wait(1);
        Assert.Equal(1, closings);
    }

    /// <summary>
    /// The second case has one extra press in front, which must not spoil the sequence that
    /// follows. The third differs only in its last press, and the fourth has no listener, so
    /// neither may do anything.
    /// </summary>
    [Theory]
    [InlineData("31421413", true, true)]
    [InlineData("331421413", true, true)]
    [InlineData("31421414", true, false)]
    [InlineData("31421413", false, false)]
    public void The_portraits_code_fills_the_save_and_leaves_only_where_a_map_listens(string clicks, bool listens, bool works)
    {
        Open();
        bool isFilled = false;
        if (listens) Popup.OnDeveloperCode.AddListener(null, () => isFilled = true);
        string[] troupe = ["pemmie", "rusko", "odric", "tobsley"];
        // Digits count from 1, so '3' is index 2, "odric".
        foreach (char digit in clicks) Click(ButtonNamed(troupe[digit - '1']));
        Game.Wait(1.2f);

        Assert.Equal((works, works), (isFilled, Stage.SceneName == "title screen"));
    }

    [Fact]
    public void A_hold_row_fills_while_pressed_and_drains_five_times_as_fast()
    {
        Open();
        Popup.AddRow(new("erase", "none", [], SettingsRow.SettingsRowType.HoldButton, [], 0));
        Game.Frame();
        Popup.Slider.Value = 1;
        Game.Frame(2);
        var row = Row("erase");

        Game.MoveMouse(row.Object.Get<RectTransform>().ScreenCenter);
        Game.Press();
        Game.Wait(2.5f);
        // Half full after 2.5 seconds means 5 seconds for a whole fill. The same half drains in
        // 0.5 seconds, five times as fast.
        Assert.Equal(0.5f, row.BackgroundFill.FillAmount, 0.02f);
        Game.Release();
        Assert.Equal(0.5f, Game.WaitUntil(() => row.BackgroundFill.FillAmount == 0), 0.05f);
    }

    /// <summary>
    /// Single makes the test fail when no row or more than one has the key.
    /// </summary>
    private static SettingsRow Row(string key) => Stage.FindAll<SettingsRow>().Single(row => row.Setting.Key == key);

    private static Button ButtonNamed(string name) => Stage.FindAll<Button>().Single(button => button.Object.Name == name);

    private void Click(Button button) => Game.Click(button.Object.Get<RectTransform>().ScreenCenter);

    private void Build()
    {
        Spawn(Sounds.EffectsPlayer(), SettingsPopup.Build(), Curtain.Build());
        OverlayStencil.Current.SetVisible(false);
        Game.Frame();
    }

    private void Open()
    {
        Build();
        Popup.ToggleUI(true);
        // Gives the popup time to finish opening before a test touches it.
        Game.Wait(2);
    }
}
