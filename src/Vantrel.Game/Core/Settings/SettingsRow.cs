/*
 * Shows one setting and writes the player's changes back to it. InitRow must come first, because
 * the kind of row, the texts and the value are all read from Setting; InitValue then brings the
 * controls in line with what is stored. Clicks and slider moves arrive through the listeners added
 * in OnCreate, change Setting.Value, and end in ShowValue, which also renews the description. The
 * hold button works apart from this: pointer events only flip isClicking, and Update turns that
 * into the fill of the bar.
 */
using System.Globalization;

namespace Vantrel.Core;

/// <summary>One setting in the popup: a slider, a value that cycles on each click, or a button to hold.</summary>
public sealed class SettingsRow : Component
{
    /// <summary>
    /// Both are 5 but in different units: a full hold takes 5 seconds, and the charge drains at 5
    /// seconds' worth per second, so a full bar empties in one.
    /// </summary>
    private const float holdDuration = 5, HoldDrain = 5;

    private bool isClicking;
    private float clickDuration;

    public enum SettingsRowType { Slider, Toggle, HoldButton }

    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Image Icon { get; init; }

    /// <summary>By setting key.</summary>
    public required IReadOnlyDictionary<string, Sprite> Icons { get; init; }

    public required Image BackgroundImage { get; init; }
    public required IReadOnlyList<Sprite> BackgroundSprites { get; init; }
    public required SoundEffect ButtonSfx { get; init; }
    public required SoundEffect SliderSfx { get; init; }

    // The objects of the three kinds of row; each is off until a row needs it.
    public required Button ToggleButton { get; init; }
    public required Label ToggleValue { get; init; }
    public required Slider Slider { get; init; }
    public required Label SliderLabel { get; init; }
    public required PointerRelay EventTrigger { get; init; }
    public required Image BackgroundFill { get; init; }

    public Setting Setting { get => field ?? throw new InvalidOperationException($"{this} has no setting yet."); private set; }

    private SettingsRowType rowType => Setting.RowType;

    public void InitRow(int id, Setting setting)
    {
        // Must be set before anything else here, as ShowControls and InitLanguage both read it and
        // its getter throws while it is null.
        Setting = setting;
        ShowControls();
        Icon.Sprite = Icons.GetValueOrDefault(setting.Key);
        Icon.Enabled = Icon.Sprite is not null;

        // Every second pass through the backgrounds is upside down, so that they do not seem to repeat.
        var (pass, index) = Math.DivRem(id, BackgroundSprites.Count);
        // With 3 backgrounds, row 4 gives pass 1 and index 1: the second sprite, turned over on
        // both axes.
        BackgroundImage.Sprite = BackgroundSprites[index];
        BackgroundImage.Transform.LocalScale = pass % 2 == 0 ? Vector3.One : new(-1, -1, 1);
        InitLanguage();
    }

    /// <summary>Shows the stored value; a toggle announces it again.</summary>
    public void InitValue()
    {
        if (rowType == SettingsRowType.Toggle) SetToggleValue(Setting.Value);
        else ShowValue();
        // Set silently, so that showing a stored value does not come back through SetSliderValue
        // as a change with a sound.
        Slider.SetValueSilently(Setting.Value);
    }

    public void InitLanguage()
    {
        Title.Text = SettingsUIController.Translate(Setting.Title);
        ShowValue();
    }

    public void SetDescription()
    {
        var keys = Setting.Descriptions;
        Description.Object.ActiveSelf = keys.Count > 0;
        // A single description serves every value; with several, the value is the index, so there
        // must be one for each value.
        if (keys.Count > 0) Description.Text = SettingsUIController.Translate(keys[keys.Count == 1 ? 0 : Setting.Value]);
    }

    public void IncrementToggle()
    {
        SfxManager.Instance?.PlaySfx(ButtonSfx);
        // Wraps round at the end: with 3 values, 2 is followed by (2 + 1) % 3 = 0.
        SetToggleValue((Setting.Value + 1) % Setting.Values.Count);
    }

    public void SetToggleValue(int value)
    {
        Setting.Value = value;
        ShowValue();
    }

    public void SetSliderValue(float value)
    {
        // The cast drops the fraction, so 7.9 is stored as 7, while the volume below uses the
        // slider's exact position: 5 out of 10 plays at half volume.
        Setting.Value = (int)value;
        ShowValue();
        if (!Setting.MuteSfx)
            SfxManager.Instance?.PlaySfx(SliderSfx, volumeMultiplier: value / Setting.SliderMax);
    }

    public void PointerDown() => isClicking = true;

    public void PointerUp() => isClicking = false;

    /// <summary>
    /// Leaving the button ends the hold just as letting go does, so the bar drains even while the
    /// pointer is still pressed.
    /// </summary>
    public void PointerExit() => isClicking = false;

    protected override void OnCreate()
    {
        ToggleButton.OnClick.AddListener(this, IncrementToggle);
        Slider.OnValueChanged.AddListener(this, SetSliderValue);
        EventTrigger.OnDown.AddListener(this, PointerDown);
        EventTrigger.OnUp.AddListener(this, PointerUp);
        EventTrigger.OnExit.AddListener(this, PointerExit);
    }

    protected override void Update()
    {
        // The clamp keeps the fill between 0 and 1 and stops a long idle time from building up a
        // negative charge that a new hold would first have to repay.
        clickDuration = Math.Clamp(clickDuration + Time.Delta * (isClicking ? 1 : -HoldDrain), 0, holdDuration);
        BackgroundFill.FillAmount = clickDuration / holdDuration;
    }

    private void ShowControls()
    {
        ToggleButton.Object.ActiveSelf = rowType == SettingsRowType.Toggle;
        Slider.Object.ActiveSelf = SliderLabel.Object.ActiveSelf = rowType == SettingsRowType.Slider;
        // Only a hold button has something to do in Update, so the component itself is enabled for
        // that kind alone.
        Enabled = EventTrigger.Object.ActiveSelf = BackgroundFill.Object.ActiveSelf = rowType == SettingsRowType.HoldButton;
    }

    private void ShowValue()
    {
        // For a toggle the value is an index into Values, so it must already have its default
        // here. The other kinds show the bare number, in characters of equal width so that the
        // text does not shift as it changes.
        if (rowType == SettingsRowType.Toggle) ToggleValue.Text = SettingsUIController.Translate(Setting.Values[Setting.Value]);
        else SliderLabel.Text = string.Create(CultureInfo.InvariantCulture, $"<mspace=0.47em>{Setting.Value}</mspace>");
        SetDescription();
    }
}
