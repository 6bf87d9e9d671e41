/*
 * Plays the ending as a chain of timed steps, each leading to the next. PlayEpilogue starts the
 * dialogue, whose end calls RollCredits; ShowEndResults follows, then on a tap ShowGroupShot, with
 * FaceReveal added at full gold completion, and on another tap FadeToBlack, which loads the map.
 * Update runs beside the chain: it raises the time scale during the credits while input is held,
 * and fires OnTap, to which a step adds its listener only when it is ready to be left.
 */
using Vantrel.Core;

namespace Vantrel.World;

/// <summary>After the boss: the epilogue, the credits, the player's results and the group picture, all on game time.</summary>
public sealed class EndingController : Component
{
    public const string RollTrigger = "Roll", ShowGroupShotTrigger = "ShowGroupShot", FaceRevealTrigger = "FaceReveal";
    public const string FadeToBlackTrigger = "FadeToBlack", SkipTrigger = "Skip";
    public const string TimeScaleParameter = "TimeScale", TempoParameter = "TempoMultiplier", VisibleParameter = "Visible";
    public const float CreditsStart = 0.5f, CreditsEnd = 36, MasksOffDelay = 4, FadeDuration = 6;

    private const float fastForwardAcceleration = 15, TopSpeed = 5;
    private const float EpilogueVolume = 0.5f, GroupShotVolume = 0.4f;
    private const int Complete = 100, TickEvery = 5;
    private const string MapScene = "level select";

    /// <summary>
    /// True only from two seconds after the dialogue's end until the results, so holding speeds up
    /// the credits alone.
    /// </summary>
    private bool fastForwardOnTouch;
    private int bronzeCompletion, silverCompletion, goldCompletion;

    public required DialogueScript Dialogue { get; init; }
    public string DialogueNode { get; init; } = "Start";
    public required BgmController CreditsBgm { get; init; }
    public required Animator CreditsAnimator { get; init; }
    public required RectTransform CreditsRoot { get; init; }
    public required IReadOnlyList<Animator> CharacterAnimators { get; init; }

    /// <summary>For each character, the seconds from the start of the credits.</summary>
    public required IReadOnlyList<float> CharacterAppearDelays { get; init; }

    public required Animator ResultsAnimator { get; init; }
    public required Label BronzeMedalText { get; init; }
    public required Label SilverMedalText { get; init; }
    public required Label GoldMedalText { get; init; }

    /// <summary>The two states of the group picture, of which one is active at a time.</summary>
    public required SceneObject GroupShotMasksOn { get; init; }

    public required SceneObject GroupShotMasksOff { get; init; }
    public required SoundEffect PercentageChangeSfx { get; init; }

    /// <summary>Fired in every frame in which a finger, the mouse button or the space bar is held.</summary>
    public Signal OnTap { get; } = new();

    protected override StartOrder StartOrder => StartOrder.Controller;

    /// <summary>
    /// The number is padded on the left to three characters, so 5, 50 and 100 take the same room
    /// and the text does not shift while it counts.
    /// </summary>
    public static string PercentageText(int percentage) =>
        $"<mspace=0.46em>{percentage,3}<mspace=0.9em><color=#8F6CA2>%</mspace>";

    protected override void OnCreate() => Translations.Language = SettingsManager.GetLanguage();

    protected override void OnStart()
    {
        bronzeCompletion = SaveManager.LoadBronzeMedalsPercentage();
        silverCompletion = SaveManager.LoadSilverMedalsPercentage();
        goldCompletion = SaveManager.LoadGoldMedalsPercentage();
        After(0.2f, PlayEpilogue);
    }

    protected override void Update()
    {
        bool isHeld = Input.Touches.Length > 0 || Input.IsHeld(MouseButton.Left) || Input.IsHeld(Key.Space);
        var clock = TimeManager.Current;
        // Without a hold the rate is negative, so the scale glides back to 1, where the clamp
        // stops it. A delta of 0.02 moves it by 0.3, as from 1 to 1.3.
        float change = Time.Delta * (fastForwardOnTouch && isHeld ? fastForwardAcceleration : -fastForwardAcceleration);
        clock.TimeScale = Math.Clamp(clock.TimeScale + change, 1, TopSpeed);
        CreditsAnimator.SetFloat(TimeScaleParameter, clock.TimeScale);
        if (isHeld) OnTap.InvokeOnce();
    }

    private void PlayEpilogue()
    {
        After(0.5f, () => OverlayStencil.Current.ToggleOverlay(true));
        After(1.9f, () =>
        {
            CreditsBgm.Play();
            CreditsBgm.volume = EpilogueVolume;
        });
        After(2, () =>
        {
            DialogueManager.Current.StartDialogue(Dialogue, DialogueNode);
            DialogueManager.Current.OnDialogueEnds.AddListener(this, RollCredits);
        });
    }

    private void RollCredits()
    {
        After(CreditsStart, () =>
        {
            CreditsRoot.RebuildLayout();
            CreditsAnimator.SetTrigger(RollTrigger);
            FadeMusic(EpilogueVolume, 1, 0.8f);
        });
        // The delays count from this call, CreditsStart before the roll is triggered; Zip drops
        // whatever the longer list has left over.
        foreach (var (character, delay) in CharacterAnimators.Zip(CharacterAppearDelays))
            After(delay, () =>
            {
                character.SetFloat(TempoParameter, 0);
                character.SetBool(VisibleParameter, true);
            });
        After(2, () => fastForwardOnTouch = true);
        After(CreditsEnd, ShowEndResults);
    }

    private void ShowEndResults()
    {
        fastForwardOnTouch = false;
        ResultsAnimator.SetBool(VisibleParameter, true);
        After(2, () => FillPercentage(BronzeMedalText, bronzeCompletion));
        After(2.5f, () => FillPercentage(SilverMedalText, silverCompletion));
        After(3, () => FillPercentage(GoldMedalText, goldCompletion));
        // The last count starts at 3 and takes 1.5, so all three are finished at 4.5, before a tap
        // can dismiss them.
        After(6, () =>
        {
            ResultsAnimator.SetTrigger(SkipTrigger);
            OnTap.AddListener(this, ShowGroupShot);
        });
    }

    private void FillPercentage(Label text, int percentage) =>
        Run(GameplayTimer.Start(1.5f, () => text.Text = PercentageText(percentage), progress =>
        {
            // Cut down to a whole number: 63 at progress 0.5 shows 31, without a sound, as that
            // needs a multiple of five. The finishing callback sets the exact figure.
            int shown = (int)(percentage * progress);
            if (shown % TickEvery == 0) SfxManager.Current.PlaySfx(PercentageChangeSfx);
            text.Text = PercentageText(shown);
        }));

    private void ShowGroupShot()
    {
        ResultsAnimator.SetBool(VisibleParameter, false);
        // Subtracting the first delay lets the first character leave at once while the others keep
        // their spacing: delays of 3, 5 and 9 become 0, 2 and 6.
        foreach (var (character, delay) in CharacterAnimators.Zip(CharacterAppearDelays))
            After(delay - CharacterAppearDelays[0], () => character.SetBool(VisibleParameter, false));
        After(1, () =>
        {
            CreditsAnimator.SetTrigger(ShowGroupShotTrigger);
            FadeMusic(1, GroupShotVolume, 4);
            // Both paths outlast the four-second fade before they listen for a tap, with 6.5
            // seconds here or 2.5 and then 5 in FaceReveal, so FadeToBlack can start from
            // GroupShotVolume.
            if (goldCompletion < Complete) After(6.5f, AwaitLastTap);
            else After(2.5f, FaceReveal);
        });
    }

    private void FaceReveal()
    {
        CreditsAnimator.SetTrigger(FaceRevealTrigger);
        After(MasksOffDelay, () => (GroupShotMasksOn.ActiveSelf, GroupShotMasksOff.ActiveSelf) = (false, true));
        After(5, AwaitLastTap);
    }

    private void AwaitLastTap() => OnTap.AddListener(this, FadeToBlack);

    private void FadeToBlack()
    {
        CreditsAnimator.SetTrigger(FadeToBlackTrigger);
        FadeMusic(GroupShotVolume, 0, 5);
        // One second longer than the music's fade, so the volume has reached zero before the map
        // loads.
        After(FadeDuration, () => Stage.LoadScene(MapScene));
    }

    /// <summary>
    /// The starting volume is given, not read from the music, so it must match where the previous
    /// fade ended, or the sound jumps.
    /// </summary>
    private void FadeMusic(float from, float to, float seconds) =>
        Run(GameplayTimer.Start(seconds, () => CreditsBgm.volume = to, progress =>
            CreditsBgm.volume = Maths.Lerp(from, to, progress)));

    private void After(float seconds, Action action) => Run(GameplayTimer.Start(seconds, action));
}
