namespace Vantrel.Core;

/// <summary>A character in one mood, standing in a slot of the dialogue canvas.</summary>
public sealed class DialogueCharacterPortrait : Component
{
    public const float CharacterMoveDuration = 0.2f;

    private const int LettersPerPulse = 8;

    private int skippedCharacters;
    private Routine? move;

    /// <summary>The name under which scripts know who is shown.</summary>
    public required string Character { get; init; }

    /// <summary>What the tail of the speech bubble aims at.</summary>
    public required RectTransform SpeechTarget { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The drawing and the speech target, mirrored on the right so that everyone faces the middle.</summary>
    public required Transform Figure { get; init; }

    /// <summary>The name of its slot.</summary>
    public string Position { get; set; } = "";

    public bool IsOnLeft
    {
        get;
        set => (field, Figure.LocalScale) = (value, new(value ? 1 : -1, 1, 1));
    }

    public void TriggerSpeechAnimation(char c)
    {
        if (Silence.IsSpace(c) || Silence.IsPunctuation(c)) return;
        skippedCharacters = (skippedCharacters + 1) % LettersPerPulse;
        if (skippedCharacters == 0) Animator.SetTrigger("Speak");
    }

    public void ChangePosition(RectTransform container)
    {
        Animator.Enabled = false;
        Object.SetParent(container.Object);
        var (from, scale) = (Transform.LocalPosition with { Z = 0 }, Transform.LocalScale);
        move?.Stop();
        move = Run(GameplayTimer.Start(CharacterMoveDuration, Arrive, Glide, ignoreTimeScale: true));

        void Glide(float progress)
        {
            float share = Maths.SmoothStep(progress);
            (Transform.LocalPosition, Transform.LocalScale) = (from * (1 - share), Vector3.Lerp(scale, Vector3.One, share));
        }

        void Arrive()
        {
            Glide(1);
            Animator.Enabled = true;
        }
    }

    public void ChangeSprite() => Animator.SetTrigger(nameof(ChangeSprite));

    public void AppearsLeft() => Animator.SetTrigger(nameof(AppearsLeft));

    public void AppearsRight() => Animator.SetTrigger(nameof(AppearsRight));

    public void DisappearsLeft() => Animator.SetTrigger(nameof(DisappearsLeft));

    public void DisappearsRight() => Animator.SetTrigger(nameof(DisappearsRight));

    /// <summary>Called by the clips in which it leaves.</summary>
    public void DestroyPortrait() => Object.Destroy();
}
