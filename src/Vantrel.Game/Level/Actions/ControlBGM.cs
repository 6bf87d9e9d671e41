namespace Vantrel.GameActions;

/// <summary>Fades the level's music in or out.</summary>
public sealed class ControlBGM : GameAction
{
    public bool fadeIn { get; init; } = true;
    public float fadeDelay { get; init; }

    /// <summary>The next step starts without waiting for the fade.</summary>
    public bool async { get; init; } = true;

    public bool fromStart { get; init; } = true;
    public bool skipIntro { get; init; }

    public override void Execute(Action onActionEnds)
    {
        if (fadeIn) Controller.LevelBgm?.Play(fadeDelay, resumeAfterStop: !fromStart, skipIntro);
        else Controller.LevelBgm?.Stop(fadeDelay);
        After(async ? 0 : fadeDelay, onActionEnds);
    }
}
