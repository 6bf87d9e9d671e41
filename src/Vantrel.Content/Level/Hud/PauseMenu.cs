/*
 * Builds the pause menu hidden, wires its buttons to a GameplayMenuController and gives it the
 * labels to fill in. Build lays out the sheet, while Goal adds each medal's hop to one shared clip
 * and Motion makes the clips that open and close the menu. These clips, the narrow-screen scale
 * and the dance are layers of a single animator. The buttons and the closing clip are tied to the
 * controller last, once it exists.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The pause menu: the level's bill, with its three medals swaying to the music, beside the four ways on.</summary>
internal static class PauseMenu
{
    // A sequence may start a dialogue while the menu is open.
    private const int Order = DialogueCanvas.Order + 50;
    /// <summary>
    /// Bar is in the clip's own seconds: four beats of 0.5 at a tempo multiplier of 1.
    /// </summary>
    private const float BillWidth = 720, NarrowScale = 1.2f, Bar = 2;

    public static SceneObject Build(BgmController levelMusic)
    {
        // The three calls to Goal write their keys into this clip, so it must be made before the
        // row of medals and played only after it.
        var dance = Clip.Looping(Bar);
        var bill = Column("Bill", 20,
            Text(size: 54).Bold().Tinted(Palette.Berry).OnOneLine().Shrinking().Sized(BillWidth, 66).Having(out Label title),
            Row("Medals", 40, Goal(1, dance, out var bronze), Goal(2, dance, out var silver), Goal(3, dance, out var gold)),
            ClothPanel("Rules", Text(size: 30).Tinted(Hex(0xE9DAF0)).Filling(new Insets(42, 34, 42, 50)).Shrinking(0.7f))
                .Sized(BillWidth, 236).Having(out Label rules));
        // Motion staggers the buttons by their place in this array, so the order here is also the
        // order in which they pop up.
        SceneObject[] buttons =
        [
            Choice("play", "ui/pauseResume", Hex(0x6DB35A)).As(out var resume),
            Choice("retry", "ui/pauseRetry", Palette.Ember).As(out var retry),
            Choice("settings", "ui/pauseSettings", MenuButtons.Blue).As(out var settings),
            Choice("map", "ui/pauseMap", Palette.Rose).As(out var map),
        ];
        var ribbon = Ribbon(size: 64).Translated("ui/pauseTitle").Loose().Anchored(Anchor.Top).At(0, 74);
        var seam = Picture("kit/seam").Height(560).Tinted(Palette.Rose.WithAlpha(0.5f));
        var sheet = Panel("Sheet", bill, seam, Column("Choices", 26, buttons), ribbon)
            .InRow(34).Padded(PanelPadding with { Top = 92, Left = 64, Right = 64 }).At(0, -26);
        var frame = Area("Frame", sheet);
        var content = ScreenCanvas("Content", Order, Shade(), frame).Inactive();

        var (show, hide) = Motion(content, sheet, ribbon, buttons);
        // The scale is held on the frame, not on the sheet, because the opening and closing clips
        // already move and roll the sheet itself.
        State wide = new(), narrow = new(new Clip().Hold(Grow(frame), NarrowScale));
        wide.To(narrow).When("Narrow");
        narrow.To(wide).Unless("Narrow");
        var dancing = new State(dance) { SpeedParameter = "TempoMultiplier" };
        var menu = new GameplayMenuController
        {
            contentWrapper = content,
            animator = content.Add(new Animator(ShowHide(content, show, hide, fade: 0.14f), wide, dancing)),
            levelBgm = levelMusic,
            levelSelectionSceneName = MapScene.Name,
            ButtonClickSfx = Sounds.Named(ClickSound),
            LevelTitle = title,
            BronzeMedalText = bronze,
            SilverMedalText = silver,
            GoldMedalText = gold,
            LevelDescription = rules,
        };
        // The animator needs this clip before the controller can be made, and the clip needs the
        // controller, so the event is added afterwards. At the clip's full length, 0.3, the sheet
        // has finished its drop; any sooner would cut the motion short.
        hide.At(hide.Length, menu.DisableMenu);
        resume.OnClick(menu.ResumeGame);
        retry.OnClick(menu.RetryLevel);
        settings.OnClick(menu.OpenSettings);
        map.OnClick(menu.GotoLevelSelectionScreen);
        // The controller sits beside the content and not in it, because the content starts
        // inactive and would take the controller with it.
        return Node("Pause menu", menu, content);
    }

    // The sheet is tossed up, the ribbon unfurls over it, and the buttons follow one by one.
    private static (Clip Show, Clip Hide) Motion(SceneObject content, SceneObject sheet, SceneObject ribbon,
        SceneObject[] buttons)
    {
        var (offset, roll, group) = (Offset(sheet), Roll(sheet), GroupOf(content));
        var show = new Clip(0.62f)
            .Key(offset, (0, V(0, -420)), (0.4f, Vector3.Zero, Ease.Overshoot))
            .Key(roll, (0, -7), (0.5f, 0, Ease.Overshoot))
            .Key(Stretch(ribbon), (0.12f, V(0, 0.6f, 1)), (0.46f, Vector3.One, Ease.Overshoot))
            .At(0, () => LevelHud.Play("pause-open"));
        // The fourth button, i = 3, grows from 0.28 to 0.58, inside the clip's 0.62. A fifth would
        // end at 0.64, so the clip would have to be longer.
        foreach (var (i, button) in buttons.Index())
            show.Key(Grow(button), (0.1f + 0.06f * i, 0), (0.4f + 0.06f * i, 1, Ease.Overshoot));
        // The group is held non-interactable while this plays, so a second choice can't be clicked
        // as the sheet falls away.
        var hide = new Clip(0.3f)
            .Key(offset, (0, Vector3.Zero), (0.3f, V(0, -520), Ease.WindUp))
            .Key(roll, (0, 0), (0.3f, 5, Ease.In))
            .Hold(Channel.Switch(isOn => group.Interactable = isOn, rest: true), false)
            .At(0, () => LevelHud.Play("pause-close"));
        return (show, hide);
    }

    /// <summary>A medal over what it asks for. Each hops on a beat of its own.</summary>
    private static SceneObject Goal(int rank, Clip dance, out Label goal)
    {
        // For the silver medal, rank 2, the cue is 0.5: it is highest at 0.7, lands at 0.9 and
        // stops rocking at 1.5. The gold one starts at 1 and settles at 2, just as the bar ends,
        // so a fourth rank would run over the loop.
        const float Beat = Bar / 4;
        var medal = PictureSlot("Medal", 190, 190).Change<Image>(image => image.Sprite = Medals.Of(rank));
        float cue = (rank - 1) * Beat, top = cue + Beat * 0.4f;
        dance.Key(Offset(medal), (cue, Vector3.Zero), (top, V(0, 14), Ease.Out), (cue + Beat * 0.8f, Vector3.Zero, Ease.In))
            .Key(Roll(medal), (cue, 0), (top, rank == 2 ? -6 : 6), (cue + Beat * 2, 0, Ease.Spring));
        // The hook keeps a fixed size in the column while the medal hops inside it, so the goal's
        // text stays still.
        return Column("Goal", 4,
            Area("Hook", medal).Sized(200, 190),
            Picture("kit/rounded", Text(size: 46).Bold().OnOneLine().Shrinking(0.4f).Filling((12, 2)).Having(out goal))
                .Sized(180, 72).Tinted(Hex(0xF6E5C4)));
    }

    /// <summary>
    /// The button has no sound of its own, since the controller is given the click sound in Build.
    /// </summary>
    private static SceneObject Choice(string icon, string key, Color color) =>
        TextButton(color: color, sound: null, size: 42).Translated(key).Sized(460, 118).WithIcon(icon, 56).Also(button =>
            button.Name = key);
}
