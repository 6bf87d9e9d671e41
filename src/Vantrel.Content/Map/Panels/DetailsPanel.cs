/*
 * Builds the panel that shows a chosen level or door and hands its pieces to LevelDetailsUI, which
 * fills them in. The two faces are made first, and their labels and images are caught in out
 * variables on the way; then the sheet, heads and close button are joined into one panel. Some
 * pieces are found by their index among an object's children, so the order of parts in the helpers
 * matters. Clicks are wired last, when the details object exists.
 */
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>
/// The playbill at the map's right edge, with the troupe peeping over it. It has one face for levels and one for doors.
/// </summary>
internal static class DetailsPanel
{
    /// <summary>
    /// Inner is 548, the width that the faces measure their rows and texts by.
    /// </summary>
    private const float Width = 660, Inner = Width - 112;

    private static readonly Color Sunken = Hex(0xF6E5C4), Go = Hex(0x6DB35A);
    /// <summary>
    /// The length sets how many heads there are and how they spread, and each name must have a
    /// drawing called characters/name-head.
    /// </summary>
    private static readonly string[] Troupe = ["pemmie", "rusko", "odric", "tobsley"];

    public static SceneObject Build()
    {
        var play = TextButton(color: Go, sound: null, size: 52).Sized(400, 112).Having(out Label playText);
        var level = Face("Level", out var levelName,
            Row("Place", 22,
                Area("Postcard", new Image().As(out var tilesetIcon), Picture("map/postcard").Filling(-8)).Sized(126, 84)
                    .Turned(z: 3),
                Text(size: 34).Bold().Having(out Label tilesetName)).Height(84),
            Stitches(),
            Row("Type", 16,
                PictureSlot("Emblem", 66, 66).Tinted(Palette.Gold).Having(out Image typeIcon),
                Text(size: 44).Bold().Tinted(Palette.Berry).Having(out Label typeName)),
            Text(size: 31).Sized(Inner, 0).Flexible().Shrinking(0.7f).Having(out Label description),
            Row("Time limit", 12, Picture("hud/stopwatch").Sized(50, 56), Text(size: 32).Having(out Label timeLimit))
                .As(out var clock),
            Row("Medals", 16, Goal(1, out var bronze), Goal(2, out var silver), Goal(3, out var gold)),
            play);

        // The picture must stay first and the text second in a row, because itemImages and
        // itemLabels are read from children 0 and 1. Four rows are made, so the list has room for
        // four entries.
        SceneObject[] rows = [.. Enumerable.Range(0, 4).Select(_ => Row("Row", 18,
            PictureSlot("Picture", 62, 62), Text(size: 34).Bold().Sized(Inner - 140, 62).Aligned(Anchor.Left).OnOneLine()
                .Shrinking()))];
        // Wrapped in an area of the same size further down, so that the column lays out the
        // wrapper while Itching turns and scales the button inside it.
        var unlock = TextButton(color: Palette.Ember, sound: ClickSound, size: 46).Sized(480, 120).Having(out Label unlockText);
        var door = Face("Door", out var doorName,
            PictureSlot("Gate", Inner - 20, 226).Having(out Image gate),
            Text(size: 33).Bold().Tinted(Palette.Berry).Sized(Inner, 0).Flexible().Shrinking(0.7f).Having(out Label demand),
            Well("List", rows).InColumn(0).Padded((30, 10)).As(out var list),
            Well("Counter", PictureSlot("Picture", 150, 150).Having(out Image counterImage),
                Text(size: 72).Bold().Tinted(Palette.Lilac).Having(out Label counter))
                .InRow(26).Sized(Inner, 200).As(out var counterView),
            Area("Unlock", unlock).Sized(480, 120));

        SceneObject[] peepers = [.. Enumerable.Range(0, Troupe.Length).Select(Peeper)];
        var close = IconButton("close", Palette.Berry, BackSound, size: 84).Anchored(Anchor.TopRight).At(34, -58);
        var panel = Area("Details", [.. peepers, Panel("Sheet", level, door).Filling(), close])
            .Sized(Width, 856).Anchored(Anchor.Right).At(-64, -100);
        // The slide is given 800, the panel's width plus 140, which is more than the 64 it stands
        // in from the edge. The door face starts inactive, so the two faces, which both fill the
        // sheet, do not overlap at first.
        var details = new LevelDetailsUI
        {
            animator = panel.Add(new Animator(Sliding(panel, Width + 140, 0))),
            canvasGroup = GroupOf(panel),
            levelContent = level,
            doorContent = door.Inactive(),
            characterContainers = [.. peepers.Select(peeper => peeper.Transform)],
            characterImageComponents = [.. peepers.Select(peeper => peeper.Children[0].Get<Image>())],
            characterSprites = [.. Troupe.Select(name => Drawing($"characters/{name}-head"))],
            levelName = levelName,
            tilesetIcon = tilesetIcon,
            tilesetName = tilesetName,
            levelTypeIcon = typeIcon,
            levelTypeName = typeName,
            levelTypeDescription = description,
            levelTypeIcons = MapPlay.Emblems,
            timeLimitWrapper = clock,
            timeLimit = timeLimit,
            bronzeScore = bronze.Text,
            silverScore = silver.Text,
            goldScore = gold.Text,
            bronzeAnimator = bronze.Animator,
            silverAnimator = silver.Animator,
            goldAnimator = gold.Animator,
            playButtonText = playText,
            doorName = doorName,
            doorBackgroundImage = gate,
            doorBackgroundSprites = [Drawing("map/gate-shut"), Drawing("map/gate-open")],
            prerequisitesLabel = demand,
            listContent = list,
            itemImages = [.. rows.Select(row => row.Children[0].Get<Image>())],
            itemLabels = [.. rows.Select(row => row.Children[1].Get<Label>())],
            counterContent = counterView,
            counterImage = counterImage,
            counterText = counter,
            unlockButton = unlock.Get<Button>(),
            unlockButtonAnimator = Itching(unlock),
            unlockButtonLabel = unlockText,
        };
        play.OnClick(details.LaunchLevel);
        // The manager is looked up at the click, here and for the close button, so it need not
        // exist yet while the panel is built.
        unlock.OnClick(() => LevelSelectManager.Current.OpenDoor());
        close.OnClick(() => LevelSelectManager.Current.UnselectLevel());
        return panel.With(details);
    }

    /// <summary>
    /// The ribbon is hung on the top edge apart from the column's rows, and the top padding of 82
    /// keeps the rows clear of it. Its last child is narrowed to 438 and shrinks its text, so that
    /// a long title stays on one line.
    /// </summary>
    private static SceneObject Face(string name, out Label title, params IEnumerable<IPart> parts) =>
        Column(name, 11, parts).Padded(PanelPadding with { Top = 82, Bottom = 54 }).Filling().With(
            Ribbon(size: 44).Loose().Anchored(Anchor.Top).At(0, 66).Having(out title)
                .Also(ribbon => ribbon.Children[^1].Sized(Inner - 110, 60).OnOneLine().Shrinking()));

    private static SceneObject Well(string name, params IEnumerable<IPart> parts) =>
        Picture("kit/rounded", parts).Tinted(Sunken).Also(well => well.Name = name);

    /// <summary>
    /// The motion is on the head and not on the area around it, which LevelDetailsUI receives as
    /// the container. The head must remain the area's first child, as Build reads its image from
    /// there.
    /// </summary>
    private static SceneObject Peeper(int place)
    {
        // Counts from the middle: four heads get -1.5, -0.5, 0.5 and 1.5. The outer two then sit
        // at height 4 and the inner two at 20, tilted by 12, 4, -4 and -12 degrees, which makes a
        // fan.
        float side = place - (Troupe.Length - 1) / 2f;
        var head = PictureSlot("Head", 132, 132).At(0, 22 - side * side * 8).Turned(z: side * -8);
        // Offsets of 0, 0.3, 0.6 and 0.9 keep the heads from bobbing together.
        head.Add(Playing(Clip.Looping(2).Key(Offset(head), Shiver(2, 2, V(0, 0), V(0, 9))), cycleOffset: place * 0.3f));
        return Area("Peeper", head).Anchored(Anchor.Top).At(side * 118, 76);
    }

    /// <summary>A medal over what it asks for; pale, unless it is the one that was won.</summary>
    private static SceneObject Goal(int rank, out (Label Text, Animator Animator) parts)
    {
        var medal = PictureSlot("Medal", 128, 128).Change<Image>(image => image.Sprite = Medals.Of(rank));
        var rays = Picture("hud/blast").Sized(160, 160).Inactive();
        var (grow, alpha) = (Grow(medal), Fade(medal));
        // The rays are inactive until the won state holds them present. They make one full turn
        // per loop, so the end of the loop meets its start without a jump.
        State waiting = new(new Clip().Hold(grow, 0.82f).Hold(alpha, 0.6f)), won = new(Clip.Looping(8)
            .Hold(Presence(rays), true)
            .Key(Roll(rays), (0, 0), (8, -360, Ease.Linear))
            .Key(Roll(medal), Shiver(8, 8, -5f, 5f)));
        // Winning blends in over 0.2, and the way back is given no blend time. The name Active has
        // to match the parameter that is set on this animator.
        waiting.To(won, 0.2f).When("Active");
        won.To(waiting).Unless("Active");
        var goal = Column("Goal", 0,
            Area("Hook", rays.At(0, 8), medal).Sized(168, 130),
            Well("Asks", Text(size: 40).Bold().OnOneLine().Shrinking(0.4f).Filling((10, 2)).Having(out Label text))
                .Sized(150, 58));
        // Build passes the text on as the score label and the animator as the one for that medal.
        // It starts in the waiting state, small and pale.
        parts = (text, goal.Add(new Animator(waiting)));
        return goal;
    }

    /// <summary>Makes a button wriggle with impatience unless it is disabled.</summary>
    private static Animator Itching(SceneObject button)
    {
        // The wriggle takes the first 0.6 of a 1.6 loop and the remaining 1.0 is a pause. Roll
        // ends at 0 and size at 1, where they began, so the loop repeats smoothly.
        State off = new(), on = new(Clip.Looping(1.6f)
            .Key(Roll(button), (0, 0), (0.1f, 3), (0.2f, -3), (0.6f, 0, Ease.Spring))
            .Key(Grow(button), (0, 1), (0.12f, 1.06f, Ease.Out), (0.6f, 1)));
        // The animator starts in the empty state and leaves it as long as Disabled is not set, so
        // an enabled button begins to wriggle by itself.
        off.To(on).Unless("Disabled");
        on.To(off).When("Disabled");
        return button.Add(new Animator(off));
    }
}
