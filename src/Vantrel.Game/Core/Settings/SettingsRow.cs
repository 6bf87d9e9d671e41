using System.Globalization;

namespace Vantrel.Core;

/// <summary>One setting in the popup: a slider, a value that cycles on each click, or a button to hold.</summary>
public sealed class SettingsRow : Component
{
    public const int SliderMax = 100;

    private const float holdDuration = 5, HoldDrain = 5;

    private string titleKey = "";
    private IReadOnlyList<string> descriptions = [], values = [];
    private SettingsRowType rowType;
    private int rowValue, defaultValue;
    private bool muteSfx, isClicking;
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

    public string settingKey { get; private set; } = "";

    // A value that the row cannot show counts as unset.
    private int? StoredValue =>
        SettingsManager.GetValue(settingKey) is >= 0 and var value && value <= HighestValue ? value : null;

    private int HighestValue => rowType == SettingsRowType.Toggle ? values.Count - 1 : SliderMax;
    private bool HasValue => rowType != SettingsRowType.HoldButton && settingKey != "";

    /// <param name="descriptionKeys">None, one for all values, or one for each.</param>
    public void InitRow(
        int id, string key, string titleKey, IReadOnlyList<string>? descriptionKeys, SettingsRowType rowType,
        IReadOnlyList<string>? valuesKeys, int defaultValue, bool muteSfx = false)
    {
        (settingKey, this.titleKey, descriptions, values) = (key, titleKey, descriptionKeys ?? [], valuesKeys ?? []);
        (this.rowType, this.defaultValue, this.muteSfx) = (rowType, defaultValue, muteSfx);
        ShowControls();
        Icon.Sprite = Icons.GetValueOrDefault(key);
        Icon.Enabled = Icon.Sprite is not null;

        // Every second pass through the backgrounds is upside down, so that they do not seem to repeat.
        var (pass, index) = Math.DivRem(id, BackgroundSprites.Count);
        BackgroundImage.Sprite = BackgroundSprites[index];
        BackgroundImage.Transform.LocalScale = pass % 2 == 0 ? Vector3.One : new(-1, -1, 1);

        InitSettingValue();
        InitLanguage();
    }

    /// <summary>Reads the setting, and writes its default if it is unset.</summary>
    public void InitSettingValue()
    {
        if (!HasValue) return;
        rowValue = StoredValue ?? defaultValue;
        if (StoredValue is null) Store();
    }

    /// <summary>Shows the stored value; a toggle announces it again.</summary>
    public void InitValue()
    {
        if (!HasValue) return;
        rowValue = StoredValue ?? defaultValue;
        if (rowType == SettingsRowType.Toggle)
        {
            SetToggleValue();
            return;
        }
        Slider.SetValueSilently(rowValue);
        ShowValue();
    }

    public void InitLanguage()
    {
        Title.Text = SettingsUIController.Translate(titleKey);
        ShowValue();
    }

    public void SetDescription()
    {
        Description.Object.ActiveSelf = descriptions.Count > 0;
        if (descriptions.Count > 0) Description.Text = SettingsUIController.Translate(descriptions[descriptions.Count == 1 ? 0 : rowValue]);
    }

    public void IncrementToggle()
    {
        SfxManager.Instance?.PlaySfx(ButtonSfx);
        rowValue = (rowValue + 1) % values.Count;
        SetToggleValue();
    }

    public void SetToggleValue()
    {
        ShowValue();
        Store();
    }

    public void SetSliderValue(float value)
    {
        if (!muteSfx) SfxManager.Instance?.PlaySfx(SliderSfx, volumeMultiplier: value / SliderMax, allowDoublons: false);
        rowValue = (int)value;
        ShowValue();
        Store();
    }

    public void PointerDown() => isClicking = true;

    public void PointerUp() => isClicking = false;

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
        clickDuration = Math.Clamp(clickDuration + Time.Delta * (isClicking ? 1 : -HoldDrain), 0, holdDuration);
        BackgroundFill.FillAmount = clickDuration / holdDuration;
    }

    private void ShowControls()
    {
        ToggleButton.Object.ActiveSelf = rowType == SettingsRowType.Toggle;
        Slider.Object.ActiveSelf = SliderLabel.Object.ActiveSelf = rowType == SettingsRowType.Slider;
        Enabled = EventTrigger.Object.ActiveSelf = BackgroundFill.Object.ActiveSelf = rowType == SettingsRowType.HoldButton;
    }

    private void ShowValue()
    {
        if (rowType == SettingsRowType.Toggle) ToggleValue.Text = SettingsUIController.Translate(values[rowValue]);
        else SliderLabel.Text = string.Create(CultureInfo.InvariantCulture, $"<mspace=0.47em>{rowValue}</mspace>");
        SetDescription();
    }

    private void Store() => SettingsManager.SetSettingValue(settingKey, rowValue);
}
