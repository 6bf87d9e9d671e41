/*
 * Presents the selected level and opens or closes the panel for levels and doors alike.
 * SetLevelDetails fills in the texts and remembers the level, ToggleLevelUI shows or hides the
 * panel together with its colliders and the menu, and LaunchLevel closes it and passes the
 * remembered level to the map. Filling and showing are separate calls, so a caller has to make
 * both.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

/// <summary>The panel that tells about the selected pin or door.</summary>
public sealed partial class LevelDetailsUI : Component
{
    private const string PlayIcon = "<sprite=\"ls_icons\" index=0>";

    /// <summary>
    /// Null until SetLevelDetails first runs, the case that LaunchLevel turns away.
    /// </summary>
    private LevelData? currentSelectedLevel;

    public required Animator animator { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required SceneObject levelContent { get; init; }

    /// <summary>The troupe, who peep over the panel in a new order each time.</summary>
    public required IReadOnlyList<Image> characterImageComponents { get; init; }

    public required IReadOnlyList<Transform> characterContainers { get; init; }
    public required IReadOnlyList<Sprite> characterSprites { get; init; }
    public float WideScreenCharactersScale { get; init; } = 1;
    public float NarrowScreenCharactersScale { get; init; } = 0.85f;

    public required Label levelName { get; init; }
    public required Image tilesetIcon { get; init; }
    public required Label tilesetName { get; init; }
    public required Image levelTypeIcon { get; init; }
    public required Label levelTypeName { get; init; }
    public required Label levelTypeDescription { get; init; }

    /// <summary>By <see cref="LevelType"/>.</summary>
    public required IReadOnlyList<Sprite> levelTypeIcons { get; init; }

    public required SceneObject timeLimitWrapper { get; init; }
    public required Label timeLimit { get; init; }
    public required Label bronzeScore { get; init; }
    public required Label silverScore { get; init; }
    public required Label goldScore { get; init; }
    public required Animator bronzeAnimator { get; init; }
    public required Animator silverAnimator { get; init; }
    public required Animator goldAnimator { get; init; }
    public required Label playButtonText { get; init; }

    /// <param name="toggleMenu">The map's menu makes way for the panel, and comes back after it.</param>
    public void ToggleLevelUI(bool toggle, bool toggleMenu)
    {
        // Done only on opening, so that the troupe does not change size or order while the panel
        // is leaving.
        if (toggle)
        {
            float scale = ScreenUtil.isNarrowScreen ? NarrowScreenCharactersScale : WideScreenCharactersScale;
            foreach (var container in characterContainers) container.LocalScale = new(scale);
            ShuffleCharacterImages();
        }
        LevelSelectCameraController.Current.ToggleUICollider(toggle);
        // One assignment feeds both, so the panel stops taking input as soon as it starts to close
        // and not when the animation ends.
        animator.SetBool("Visible", canvasGroup.Interactable = toggle);
        // The menu gets the opposite of the panel. With toggleMenu false it stays as it is.
        if (toggleMenu) LevelSelectMenu.Current.ToggleUI(!toggle);
    }

    public void ShuffleCharacterImages()
    {
        var random = Rng.Fresh();
        // Sorting by a random key, drawn once for each sprite, shuffles them without repeats. Zip
        // stops at the shorter list: with five sprites and three images, two sprites sit out this
        // time.
        foreach (var (image, sprite) in characterImageComponents.Zip(characterSprites.OrderBy(_ =>
            random.Range(0, int.MaxValue))))
            image.Sprite = sprite;
    }

    public void SetLevelDetails(LevelData levelData, LevelState levelState)
    {
        (levelContent.ActiveSelf, doorContent.ActiveSelf, currentSelectedLevel) = (true, false, levelData);
        levelName.Text = LevelTexts.Title(levelData);
        // A level without a tileset hides the icon and leaves the name empty, so nothing remains
        // from the level shown before.
        Show(tilesetIcon, levelData.LevelTileset?.UISprite);
        tilesetName.Text = levelData.LevelTileset is { } tileset ? Translations.Get($"tilesetNames/{tileset.nameKey}") : "";
        // The enum's number is the index, so a new level type needs an icon at its place in the
        // list.
        levelTypeIcon.Sprite = levelTypeIcons[(int)levelData.LevelType];
        levelTypeName.Text = LevelTexts.TypeName(levelData);
        levelTypeDescription.Text = LevelTexts.Description(levelData);

        timeLimitWrapper.ActiveSelf = levelData.HasTimeLimit;
        timeLimit.Text = $"{Translations.Get("ui/levelSelectTimeLimit")} <b><size=58><color=#824858>{levelData.TimeLimit}s";
        (bronzeScore.Text, silverScore.Text, goldScore.Text) = LevelTexts.Goals(levelData);
        // Tests for equality, so a gold result lights gold alone, and a level without a medal
        // lights none.
        bronzeAnimator.SetBool("Active", levelState == LevelState.Bronze);
        silverAnimator.SetBool("Active", levelState == LevelState.Silver);
        goldAnimator.SetBool("Active", levelState == LevelState.Gold);
        playButtonText.Text = $"{PlayIcon} {Translations.Get("ui/levelSelectPlayLevel")}";
    }

    public void LaunchLevel()
    {
        if (currentSelectedLevel is null) return;
        // Uses the same route as any closing, so the menu is told to return before the map takes
        // over the launch.
        ToggleLevelUI(false, toggleMenu: true);
        LevelSelectManager.Current.LaunchLevel(currentSelectedLevel);
    }

    /// <summary>
    /// Sets sprite, visibility and scale together, so an image that was hidden or resized for an
    /// earlier selection carries nothing over.
    /// </summary>
    private static void Show(Image image, Sprite? sprite, float scale = 1) =>
        (image.Sprite, image.Object.ActiveSelf, image.Transform.LocalScale) = (sprite, sprite is not null, new(scale));
}
