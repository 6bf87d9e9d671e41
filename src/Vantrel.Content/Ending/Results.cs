/*
 * Builds the results panel, with one row for each medal, and animates its entrance, its exit and
 * the prompt below it. The caller gets the labels and fills in the numbers itself.
 */
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The share of all levels that the player has taken to each medal.</summary>
internal static class Results
{
    /// <summary>
    /// The labels come out in this order and EndingScene reads them by index, so a change here must
    /// be made there too.
    /// </summary>
    private static readonly string[] Medals = ["bronze", "silver", "gold"];

    public static SceneObject Build(out Label[] percentages)
    {
        // The fixed width keeps the rows from shifting as the digits change.
        var figures = Array.ConvertAll(Medals, _ => Text(EndingController.PercentageText(0), 104).Bold().Width(330)
            .Change<Label>(label => label.CharacterSpacing = 0.12f));
        percentages = Array.ConvertAll(figures, figure => figure.Get<Label>());
        var sheet = Panel("Sheet",
            Medals.Zip(figures, (medal, figure) => Row(medal, 40, Picture($"medals/{medal}").Sized(160, 160), figure)))
            .InColumn(14).Padded(PanelPadding with { Left = 100, Right = 100, Top = 100 })
            .With(Ribbon().Translated("ui/ending/results").Anchored(Anchor.Top).At(0, 64).Loose());

        var results = Area("Results", sheet, Prompt().As(out var prompt)).Filling();
        Channel<float> size = Grow(sheet), asks = Fade(prompt);
        // Counting holds the prompt invisible; done holds nothing, so the skip trigger lets it
        // fade in over 0.4 seconds.
        State counting = new(new Clip().Hold(asks, 0)), done = new();
        counting.To(done, fade: 0.4f).On(EndingController.SkipTrigger);
        return results.With(new Animator(counting, ShowHide(results,
            new Clip(0.5f).Key(size, (0, 0.3f), (0.5f, 1, Ease.Overshoot)).At(0, () => Sounds.Play("panel-open")),
            new Clip(0.3f).Key(size, (0, 1), (0.3f, 0.3f, Ease.WindUp)).At(0, () => Sounds.Play("panel-close")))));
    }

    /// <summary>
    /// Makes a new prompt at each call, as the results and the group picture each need their own to
    /// fade.
    /// </summary>
    public static SceneObject Prompt() =>
        Headline(size: 38).Translated("ui/levelComplete/clickToContinue").Anchored(Anchor.Bottom).At(0, 22);
}
