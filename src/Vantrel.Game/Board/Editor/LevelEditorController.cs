using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Board;

/// <summary>
/// Runs the editor, a board to paint and to stand any bomb or hat on. Nothing is lit there, and nothing is saved.
/// </summary>
public sealed class LevelEditorController : AbstractSingleton<LevelEditorController>
{
    public enum BuilderMode { Terrain, Bombs, Bombs2, Bombs3, Hats }

    public const string EditedLevelKey = "EditedLevelAsset";

    // Stands in for the theme that is drawn at random.
    private const string PlainTheme = "Workshop";

    // In seconds: the bar slides away before the play panels are switched off.
    private const float PanelsLeaveDelay = 0.5f;

    private static readonly int ModeCount = Enum.GetValues<BuilderMode>().Length;

    private readonly List<Bomb> bombsOnBoard = [];
    private Routine? panelsLeaving;
    private bool isCursorOverUI;

    public required TerrainBuilder TerrainBuilder { get; init; }
    public required ProceduralTerrain TerrainController { get; init; }
    public LevelData? CurrentLevelData { get; set; }

    public GameplayItemData[] BombsInventory { get; init; } = [];
    public GameplayItemData[] BombsInventory2 { get; init; } = [];
    public GameplayItemData[] BombsInventory3 { get; init; } = [];
    public GameplayItemData[] HatsInventory { get; init; } = [];

    /// <summary>In the order of <see cref="TilesetsDropdown"/>.</summary>
    public required IReadOnlyList<TileSet> tileSetsDatabase { get; init; }

    public required Dropdown TilesetsDropdown { get; init; }
    public required Dropdown LevelTypesDropdown { get; init; }
    public required Button ModeButton { get; init; }
    public required Label ModeButtonText { get; init; }
    public required SoundEffect ModeSfx { get; init; }

    /// <summary>The play panels, which the terrain mode does without.</summary>
    public required Transform GameplayUI { get; init; }

    public required InventoryList InventoryController { get; init; }
    public required InventoryEditor InventoryBuilder { get; init; }

    /// <summary>Holds the editor's own panels, and a canvas group.</summary>
    public required RectTransform UIRoot { get; init; }

    public Signal<BuilderMode> OnModeChange { get; } = new();

    public BuilderMode currentMode
    {
        get;
        set
        {
            field = value;
            TerrainBuilder.isActive = IsPainting;
            TogglePlayPanels(!IsPainting);
            UpdateBombInteractions();
            GridMarkingsController.ToggleAllPositionMarks(!IsPainting);
            ShowMode();
            OnModeChange.Invoke(value);
        }
    }

    private bool IsPainting => currentMode == BuilderMode.Terrain;

    public Vector2Int GetBoardSize() => TerrainBuilder.BoardSize;

    public void SwitchMode()
    {
        currentMode = (BuilderMode)(((int)currentMode + 1) % ModeCount);
        UpdateInventory();
        SfxManager.Instance?.PlaySfx(ModeSfx);
    }

    public void UpdateInventory()
    {
        if (IsPainting)
        {
            BottomUIController.Instance?.ToggleUI(false);
            return;
        }
        var items = currentMode switch
        {
            BuilderMode.Bombs => BombsInventory,
            BuilderMode.Bombs2 => BombsInventory2,
            BuilderMode.Bombs3 => BombsInventory3,
            _ => HatsInventory,
        };
        InventoryController.EmptyInventory();
        // The first row is dealt by the bar as it comes up.
        InventoryController.FillInventory(items, setVisibleImmediately: currentMode != BuilderMode.Bombs);
        // The hats come after the bombs, whose bar is up already.
        if (currentMode != BuilderMode.Hats) BottomUIController.Instance?.ToggleUI(true);
    }

    public void UpdateBombInteractions()
    {
        Bomb.LockInteractions = IsPainting || isCursorOverUI;
        foreach (var bomb in bombsOnBoard) bomb.hatContainer?.ToggleInteractions(!Bomb.LockInteractions);
    }

    public void ToggleCursorOverUI(bool toggle)
    {
        (isCursorOverUI, TerrainBuilder.isInteractable) = (toggle, !toggle);
        // The wheel is for the panel's lists, and not for the camera as well.
        GestureManager.Instance?.ToggleGestures(!toggle);
        UpdateBombInteractions();
    }

    public void AddBombOnBoard(Bomb bomb) => bombsOnBoard.Add(bomb);

    public void RemoveBombOnBoard(Bomb bomb) => bombsOnBoard.Remove(bomb);

    /// <summary>Stands the bombs on the cells of a board that has just been rebuilt.</summary>
    public void ResetLevel()
    {
        TerrainGrid.ResetSleepCells();
        foreach (var bomb in bombsOnBoard) bomb.ResetBomb(gridReset: true);
        bombsOnBoard.RemoveAll(bomb => !bomb.Object.ActiveSelf);
    }

    /// <summary>Names the themes in the player's language; the choice stays.</summary>
    public void UpdateTilesetsDropdown() =>
        TilesetsDropdown.Options = [.. tileSetsDatabase.Select(theme => Translations.Get($"tilesetNames/{theme.nameKey}"))];

    /// <summary>The editor saves no level, so the one type it offers is the plain chain reaction.</summary>
    public void UpdateLevelTypesDropdown() => LevelTypesDropdown.Options = [Translations.Get($"levelTypes/{LevelType.Normal}")];

    public void OnTilesetsDropdownValueChanged()
    {
        var theme = tileSetsDatabase[TilesetsDropdown.Value];
        TerrainController.TileSet = theme.randomTileset ? TileSet.GetTileset(PlainTheme) : theme;
        TerrainController.Generate();
    }

    /// <summary>Places those bombs of <see cref="CurrentLevelData"/> for which the painted board has room.</summary>
    public void LoadBombs()
    {
        foreach (var entry in CurrentLevelData?.BombOnBoard ?? [])
            if (TerrainGrid.GetContainingCell(entry.Position) is { Content: null } cell) entry.PlaceOn(cell, isFixed: false);
        GridMarkingsController.ToggleAllPositionMarks(true);
    }

    protected override void OnStart()
    {
        if (Preferences.Get(EditedLevelKey) is { } name)
        {
            CurrentLevelData = Assets.TryLoad<LevelData>(name) ?? CurrentLevelData;
            Preferences.Delete(EditedLevelKey);
        }
        TerrainGrid.OnGridRebuild.AddListener(this, ResetLevel);
        ModeButton.OnClick.AddListener(this, SwitchMode);
        TilesetsDropdown.OnValueChanged.AddListener(this, _ => OnTilesetsDropdownValueChanged());
        SettingsUIController.OnLanguageChanges.AddListener(this, UpdateTilesetsDropdown);
        SettingsUIController.OnLanguageChanges.AddListener(this, UpdateLevelTypesDropdown);

        // Over a panel the bombs are locked, and one let go there would stay stuck to the pointer.
        var panels = UIRoot.Object.Get<CanvasGroup>();
        GameplayItem.OnDragStarts.AddListener(this, () => panels.BlocksPointer = false);
        GameplayItem.OnDragEnds.AddListener(this, () => panels.BlocksPointer = true);

        UpdateLevelTypesDropdown();
        UpdateTilesetsDropdown();
        // The theme the scene was built with.
        var (start, _) = tileSetsDatabase.Index().FirstOrDefault(entry => entry.Item == TerrainController.TileSet);
        TilesetsDropdown.SetValueSilently(start);
        OnTilesetsDropdownValueChanged();
        currentMode = BuilderMode.Terrain;
        UIRoot.RebuildLayout();
    }

    protected override void Update()
    {
        // Not in the middle of a drag, whose slot would go with the old row.
        if (Input.WasPressed(Key.Tab) && !Input.IsHeld(MouseButton.Left)) SwitchMode();
    }

    protected override void InternalOnDestroy() => Bomb.ClearLocks();

    // Named as the code names it, in every language.
    private void ShowMode() => ModeButtonText.Text = $"Mode : {currentMode}";

    private void TogglePlayPanels(bool toggle)
    {
        panelsLeaving?.Stop();
        panelsLeaving = Run(GameplayTimer.Start(
            toggle ? 0 : PanelsLeaveDelay, () => GameplayUI.Object.ActiveSelf = toggle, ignoreTimeScale: true));
    }
}
