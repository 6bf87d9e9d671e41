/*
 * Takes the full game's definition and puts three scenes into it: a title with its own splash
 * texts, a list of levels under the map's name, and a scene of tips. Control runs from the title
 * to the list, from a chosen level to the tips, and from there to the level itself. Each step is
 * set by the scene name given to a controller, DemoLevelSelect or DemoTipsController. The scenes
 * are stored as functions, so their objects and translated texts are made when a scene is built
 * and not when the class is first used.
 */
using Vantrel.LevelPlay;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The game with a short front end for showing it: a list of levels in the map's place, and tips before each.</summary>
public static class Demo
{
    private const string TipsScene = "demo tips";

    /// <summary>
    /// Asset names of LevelData, loaded in this order when the list is built. A name must match an
    /// asset.
    /// </summary>
    private static readonly string[] Levels =
    [
        "spring/01-first-spark", "spring/03-going-for-gold", "over-the-brook", "across-the-water", "garden-party", "mind-the-gap",
        "wet-paint", "the-gentle-giant", "three-wishes", "quick-match",
    ];

    /// <summary>Its title and its list go by the game's names for them, so that leaving a level leads back to the list.</summary>
    public static IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } =
        new Dictionary<string, Func<IEnumerable<SceneObject>>>
        {
            [TitleScene.Name] = () => TitleScene.Build(Splash.ForDemo(
                Translations.Get("ui/splashMadeBy"), Translations.Get("ui/demo/splashTaste"),
                Translations.Get("ui/demo/splashStandBack"))),
            [MapScene.Name] = List,
            [TipsScene] = Tips,
        };

    /// <summary>
    /// Each WithScene result is passed on to the next, so all three scenes end up in one
    /// definition. Static initialisers run from top to bottom: this must stay below Scenes, which
    /// would otherwise still be null here.
    /// </summary>
    public static GameDefinition Definition { get; } =
        Scenes.Aggregate(VantrelGame.Definition, (game, scene) => game.WithScene(scene.Key, scene.Value));

    private static IEnumerable<SceneObject> List()
    {
        var music = Sounds.MusicPlayer("Map", out var player, outlivesScene: true);
        var entries = Tiles("Levels", columns: 2, cell: new(600, 132), spacing: 14);
        // The level scene named here is the tips, so that choosing a level opens them first.
        // Medals.Of(0) takes index 0 of the badges and the ranked medals follow from index 1, an
        // order to keep, since the controller receives a bare array.
        var list = new DemoLevelSelect
        {
            levels = [.. Levels.Select(Assets.Load<LevelData>)],
            levelItemPrefab = new(Entry),
            levelList = entries,
            badgeSprites = [Medals.Of(0), .. Medals.ByRank],
            titleSceneName = TitleScene.Name,
            levelSceneName = TipsScene,
            ScreenBgm = player,
        };
        return
        [
            .. TitleScene.Backdrop(),
            music,
            ScreenCanvas("List", 0, list,
                ClothPanel("Programme", entries).InColumn(0).Padded(PanelPadding with { Top = 104 }).At(0, -36)
                    .With(Ribbon().Translated("ui/demo/programme").Anchored(Anchor.Top).At(0, 64).Loose()),
                IconButton("home", Palette.Ember, BackSound).Anchored(Anchor.TopLeft).At(32, -28).OnClick(list.GotoTitle)),
            Curtain.Build(),
        ];
    }

    /// <summary>
    /// Run by the list's item template. DemoLevelItem holds the label and the badge picture to be
    /// filled in, as nothing here sets them.
    /// </summary>
    private static SceneObject Entry() => PictureButton("Level",
            Card("Ticket",
                PictureSlot("Badge", 100, 100).Anchored(Anchor.Left).At(22, 4).Having(out Image badge),
                Text(size: 44).Bold().Filling(new Insets(140, 8, 24, 16)).Aligned(Anchor.Left).OnOneLine().Shrinking()
                    .Having(out Label title))
                .Filling(),
            sound: "level-launch", swell: 0.04f)
        .With(new DemoLevelItem { Title = title, Badge = badge });

    // The curtain stays shut behind the tips, until the level's own opens.
    private static IEnumerable<SceneObject> Tips()
    {
        var panel = Panel("Tips",
            Ribbon().Anchored(Anchor.Top).At(0, 64).Having(out Label title),
            PictureSlot("Picture", 320, 280).At(0, 135).Having(out Image picture),
            Text(size: 44).Sized(900, 190).Shrinking().At(0, -115).Having(out Label message),
            IconButton("back", Palette.Lilac, "page-turn").Anchored(Anchor.Left).At(-48, 0).Having(out Button previous),
            IconButton("next", Palette.Lilac, "page-turn").Anchored(Anchor.Right).At(48, 0).Having(out Button next),
            TextButton(color: Palette.Ember, size: 52).Translated("ui/title/play").Anchored(Anchor.Bottom).At(0, 60)
                .As(out var play))
            .Sized(1120, 780).At(0, -30);

        // One scale channel serves all three states below, so they take over the same value from
        // one another.
        var size = Grow(panel);
        // Away is the animator's first state and holds the panel at size zero, so nothing shows
        // before the first trigger.
        State away = new(new Clip().Hold(size, 0)), leaving = new(new Clip(0.35f).Key(size, (0, 1), (0.35f, 0, Ease.WindUp)));
        var coming = new State(new Clip(0.45f).Key(size, (0, 0), (0.45f, 1, Ease.Overshoot)).At(0, () =>
            Sounds.Play("panel-open")));
        // The same trigger opens and closes: the first moves away to coming, the next coming to
        // leaving. No transition leads out of leaving, so the panel opens once for each time the
        // scene is built.
        away.To(coming).On(DemoTipsController.ToggleTrigger);
        coming.To(leaving).On(DemoTipsController.ToggleTrigger);

        // The animator is added to the panel here, after the states are linked, and the buttons
        // are wired afterwards because their handlers belong to this object.
        var tips = new DemoTipsController
        {
            DefaultTips = Assets.Load<DemoTips>("tips"),
            Title = title,
            Message = message,
            Image = picture,
            PrevButton = previous,
            NextButton = next,
            LayoutRoot = panel.Get<RectTransform>(),
            UIAnimator = panel.Add(new Animator(away)),
            levelSceneName = LevelScene.Name,
        };
        previous.Object.OnClick(tips.PreviousTip);
        next.Object.OnClick(tips.NextTip);
        play.OnClick(tips.PlayLevel);
        // The canvas is ordered one above the curtain, which is shut at this point and would
        // otherwise cover the panel.
        return [TitleScene.Managers(), Sounds.EffectsPlayer(), Curtain.Build(),
            ScreenCanvas("Tips", Curtain.Order + 1, tips, panel)];
    }
}
