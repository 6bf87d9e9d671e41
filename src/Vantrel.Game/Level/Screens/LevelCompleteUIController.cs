/*
 * Fills in the victory screen and starts its show. ShowUI stores the rank, sets the badge, labels,
 * portraits and goals, and then triggers the timing animation, whose steps are in the other half
 * of the class. The rank has to be from 1 to 3, because it picks the badge and the label and
 * decides which goals explode. The animators share one tempo, so that everything moves to the
 * victory track.
 */
using Vantrel.Core;
using static Vantrel.LevelPlay.LevelCompleteFireworks;

namespace Vantrel.LevelPlay;

/// <summary>The victory screen: the medal, the goals that earned it, and the troupe dancing.</summary>
public sealed partial class LevelCompleteUIController : AbstractSingleton<LevelCompleteUIController>
{
    public const string Visible = "Visible", TempoMultiplier = "TempoMultiplier", CycleOffset = "CycleOffset";
    public const float VictoryTrackBpm = 135;

    /// <summary>Clips are authored at 120 beats a minute, and play this much faster.</summary>
    public const float Tempo = VictoryTrackBpm / 120;

    /// <summary>
    /// An index into characterSprites, which has to change if his portrait moves in that list.
    /// </summary>
    private const int Tobsley = 3;
    private const float HalfCycle = 0.5f;

    /// <summary>
    /// From 1 for bronze to 3 for gold; also the number of goals that were met.
    /// </summary>
    private int rank;
    /// <summary>
    /// Taken from dontShowTobsley, and read by ExitLevel to choose between the ending and the map.
    /// </summary>
    private bool gotoEndingScene;

    /// <summary>The portrait slots, each an image for every layer of a portrait.</summary>
    public required IReadOnlyList<Image[]> characterImageComponents { get; init; }

    /// <summary>The layers of each portrait; Tobsley's come last.</summary>
    public required IReadOnlyList<Sprite[]> characterSprites { get; init; }

    public required IReadOnlyList<Animator> characterAnimators { get; init; }
    public required IReadOnlyList<LevelCompleteFireworks> fireworks { get; init; }

    /// <summary>By rank, from no medal to gold.</summary>
    public required IReadOnlyList<Sprite> badgeSprites { get; init; }

    public required Image badgeImageComponent { get; init; }
    public required Label TitleTextComponent { get; init; }
    public required string LevelCompleteTitleKey { get; init; }
    public required Label RankLabelTextComponent { get; init; }

    /// <summary>For bronze, silver and gold.</summary>
    public required IReadOnlyList<string> RankLabelKeys { get; init; }

    // What is scaled on a narrow screen, and by how much.
    public required Transform CenterTransform { get; init; }
    public required Transform CharactersTransform { get; init; }
    public required Transform CharactersLeftTransform { get; init; }
    public required Transform CharactersRightTransform { get; init; }
    public required float CenterScale { get; init; }
    public required float CharactersWrapperScale { get; init; }
    public required float CharactersScale { get; init; }

    /// <param name="dontShowTobsley">After the boss: he is in no state to dance, and the ending comes next.</param>
    public void ShowUI(LevelScoreType scoreType, string[] scoreTexts, int levelRank, bool dontShowTobsley = false)
    {
        (rank, gotoEndingScene) = (levelRank, dontShowTobsley);
        // This list starts with the badge for no medal, so the rank is the index itself, unlike in
        // RankLabelKeys.
        badgeImageComponent.Sprite = badgeSprites[rank];
        UpdateLabels();
        Object.ActiveSelf = true;
        ShuffleCharacterImages(dontShowTobsley);
        FitScreen();

        for (int i = 0; i < characterAnimators.Count; i++)
        {
            // The first two characters start half a cycle away from the rest, so that they don't
            // all move alike.
            characterAnimators[i].SetFloat(CycleOffset, i < 2 ? HalfCycle : 0);
            characterAnimators[i].SetFloat(TempoMultiplier, Tempo);
        }
        var goals = GoalsOf(scoreType);
        // Goals and texts are matched by position: scoreTexts needs an entry for each firework,
        // and there can be no more than three fireworks. The middle one idles half a cycle apart
        // from its neighbours.
        for (int i = 0; i < fireworks.Count; i++) fireworks[i].Init(goals[i], scoreTexts[i], Tempo, i == 1 ? HalfCycle : 0);
        continueTextAnimator.SetFloat(TempoMultiplier, Tempo);
        backgroundExplosionAnimator.SetFloat(TempoMultiplier, Tempo);
        // The badge runs at twice the common tempo, 2.25 instead of 1.125.
        badgeAnimator.SetFloat(TempoMultiplier, 2 * Tempo);
        // Comes last, because the steps that the animation calls rely on the rank and on the goals
        // set above.
        timingAnimator.SetTrigger(ShowTrigger);
    }

    /// <summary>A longer text bends further, so that it follows its ribbon whatever the language.</summary>
    public void UpdateLabels()
    {
        TitleTextComponent.Text = Translations.Get(LevelCompleteTitleKey);
        // The arc depends on the length of the text just set: 10 characters give 17. The rank
        // label below bends the other way, with 6 characters giving -16.
        TitleTextComponent.Arc = 2 * TitleTextComponent.CharacterCount - 3;
        // The keys start at bronze, hence the 1 taken off; a rank of 0 would fall outside the
        // list.
        RankLabelTextComponent.Text = Translations.Get(RankLabelKeys[rank - 1]);
        RankLabelTextComponent.Arc = 2 - 3 * RankLabelTextComponent.CharacterCount;
    }

    public void ShuffleCharacterImages(bool dontShowTobsley)
    {
        var random = Rng.Fresh();
        // Sorting the indices by random keys gives a random order in which each portrait comes up
        // once.
        var order = Enumerable.Range(0, characterSprites.Count).OrderBy(_ => random.Range(0, int.MaxValue));
        // Zip ends with the shorter list: portraits beyond the number of slots are left out this
        // time, and slots beyond the number of portraits stay as they are.
        foreach (var (slot, character) in characterImageComponents.Zip(order))
        {
            // When Tobsley is to be left out, the slot that draws him has its layers switched off
            // and stays empty. Otherwise each layer is switched on again, which undoes an earlier
            // hiding.
            foreach (var (image, sprite) in slot.Zip(characterSprites[character]))
                (image.Sprite, image.Enabled) = (sprite, !dontShowTobsley || character != Tobsley);
        }
    }

    /// <summary>
    /// The goals stand in the order of the medals, bronze first, since ExplodeFirework compares
    /// their position with the rank. A layout without a case here throws.
    /// </summary>
    private static ScoreType[] GoalsOf(LevelScoreType layout) => layout switch
    {
        LevelScoreType.TwoFireworks => [ScoreType.Success, ScoreType.Fireworks, ScoreType.Fireworks],
        LevelScoreType.TwoAutoFireworks => [ScoreType.Success, ScoreType.AutoFireworks, ScoreType.AutoFireworks],
        LevelScoreType.OneFireworkOneAutoFirework => [ScoreType.Success, ScoreType.Fireworks, ScoreType.AutoFireworks],
        LevelScoreType.OneAutoFireworkOneFirework => [ScoreType.Success, ScoreType.AutoFireworks, ScoreType.Fireworks],
        LevelScoreType.ColorBomb => [ScoreType.ColorBomb, ScoreType.ColorBomb, ScoreType.ColorBomb],
        LevelScoreType.TestOfSpeed => [ScoreType.SuccessCount, ScoreType.SuccessCount, ScoreType.SuccessCount],
        LevelScoreType.Triplet => [ScoreType.Success, ScoreType.Success, ScoreType.Success],
        LevelScoreType.Boss => [ScoreType.Success, ScoreType.Timer, ScoreType.Timer],
        _ => throw new ArgumentOutOfRangeException(nameof(layout)),
    };

    private void FitScreen()
    {
        bool isNarrow = ScreenUtil.isNarrowScreen;
        // Each scale is written in both cases, so a screen that is no longer narrow goes back to
        // 1.
        CenterTransform.LocalScale = new(isNarrow ? CenterScale : 1);
        CharactersTransform.LocalScale = new(isNarrow ? CharactersWrapperScale : 1);
        CharactersLeftTransform.LocalScale = CharactersRightTransform.LocalScale = new(isNarrow ? CharactersScale : 1);
    }
}
