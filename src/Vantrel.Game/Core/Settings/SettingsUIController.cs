using static Vantrel.Core.SettingsManager;

namespace Vantrel.Core;

/// <summary>The settings popup. At its start it gives every setting that has never been set its default.</summary>
public sealed class SettingsUIController : AbstractSingleton<SettingsUIController>
{
    private const float CloseAnimationDuration = 0.6f;
    private const string TitleScene = "title screen";

    private readonly List<SettingsRow> rows = [];
    private Routine? closing;
    private string cheatCode = "";

    static SettingsUIController() => ProcessState.OnReset(OnLanguageChanges.RemoveAllListeners);

    /// <summary>Fired once the popup has translated itself anew.</summary>
    public static Signal OnLanguageChanges { get; } = new();

    public required Animator Animator { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>The scroll bar.</summary>
    public required Slider Slider { get; init; }

    public required Template RowPrefab { get; init; }
    public required RectTransform RowsContainer { get; init; }
    public required Label Title { get; init; }
    public required SoundEffect CloseSfx { get; init; }
    public required Transform PopupTransform { get; init; }
    public required DeveloperSettings Developer { get; init; }
    public float WideScreenScale { get; init; } = 1;
    public float NarrowScreenScale { get; init; } = 0.9f;

    /// <summary>Fired when the popup has gone; also soon after the scene starts, as it hides itself.</summary>
    public Signal OnUIClosed { get; } = new();

    /// <summary>
    /// Fired by the developer code, for the map to fill the save. Where nothing listens, the code does nothing.
    /// </summary>
    public Signal OnDeveloperCode { get; } = new();

    protected override StartOrder StartOrder => StartOrder.Services;

    public void ToggleUI(bool toggle, bool dontTriggerCloseEvent = false)
    {
        Animator.SetBool("Visible", toggle);
        closing?.Stop();
        // A silent close, as a won level makes, announces the settings again just as an opening does.
        if (toggle || dontTriggerCloseEvent) LoadRowValues();
        else closing = Run(GameplayTimer.Start(CloseAnimationDuration, OnUIClosed.Invoke, ignoreTimeScale: true));
    }

    public void ToggleUIButton(bool toggle)
    {
        if (!toggle) SfxManager.Instance?.PlaySfx(CloseSfx);
        ToggleUI(toggle);
    }

    /// <param name="index">The portrait's digit.</param>
    public void OnCharacterClick(int index)
    {
        cheatCode += index;
        if (cheatCode.Length > Developer.PortraitCode.Length) cheatCode = cheatCode[^Developer.PortraitCode.Length..];
        if (cheatCode != Developer.PortraitCode || OnDeveloperCode.ListenerCount == 0) return;
        OnDeveloperCode.Invoke();
        OverlayStencil.Current.CloseAndGotoScene(TitleScene);
    }

    public void AddRow(Setting setting)
    {
        var row = RowPrefab.Instantiate(RowsContainer.Object).Get<SettingsRow>();
        row.InitRow(rows.Count, setting);
        rows.Add(row);
    }

    public void LoadRowValues()
    {
        // Most scenes are left without a look at the settings, so the rows wait until they are wanted.
        if (rows.Count == 0) InitRows();
        foreach (var row in rows) row.InitValue();
    }

    public void InitLanguage()
    {
        Translations.Language = GetLanguage();
        Title.Text = Translate("settingsWindowTitle");
        foreach (var row in rows) row.InitLanguage();
    }

    internal static string Translate(string key) => Translations.Get(PlatformManager.TextKey($"ui/settings/{key}"));

    // Labels only listen from their start, so the language has changed by the time they hear of it.
    protected override void OnCreate() => OnSettingChange.AddListener(this, OnSettingsChange);

    protected override void OnStart()
    {
        ToggleUI(false);
        ScrollRect.OnScrolled.AddListener(this, position => Slider.SetValueSilently(1 - position));
        Slider.OnValueChanged.AddListener(this, value => ScrollRect.VerticalPosition = 1 - value);
        foreach (var setting in Setting.All) setting.InitSettingValue();
        InitLanguage();
    }

    // The window can change shape while the popup is open.
    protected override void Update()
    {
        var scale = new Vector3(ScreenUtil.isNarrowScreen ? NarrowScreenScale : WideScreenScale);
        if (PopupTransform.LocalScale != scale) PopupTransform.LocalScale = scale;
    }

    private void InitRows()
    {
        foreach (var setting in Setting.All) AddRow(setting);
    }

    private void OnSettingsChange(string key, int value)
    {
        if (key != LanguageKey) return;
        InitLanguage();
        OnLanguageChanges.Invoke();
    }
}
