/*
 * Ends an attempt at once and then plays the ending out in real time. BeginDoom marks the attempt
 * as decided, slows the game clock and starts Doom, which drives the overlay and the pitch of the
 * drums from one progress value and puts everything back at the end. Flash writes to the same
 * overlay through ShowOverlay, so when the two overlap the last to write in a frame is the one
 * seen.
 */
using Vantrel.Core;

namespace Vantrel.LevelPlay;

// The doom, which ends an attempt whatever else the chain does, and the overlay that it shares with the white flash.
public partial class GameplayManager
{
    private const float CrownDoomFactor = 0.7f, DoomPitchDrop = 0.25f;

    private static readonly ShaderKey OverlayColorKey = "_Color";

    public float DoomDuration { get; init; } = 4;

    /// <summary>The game clock's scale over the doom.</summary>
    public required Curve DoomTimeCurve { get; init; }

    /// <summary>Covers the whole screen.</summary>
    public required Renderer DoomOverlay { get; init; }

    public required Curve DoomOverlayOpacityCurve { get; init; }
    public Color doomOverlayColor { get; init; } = Color.White;

    public bool IsDoomed { get; private set; }

    /// <summary>Dooms the attempt, unless it already is.</summary>
    public void BeginDoom(SoundEffect? doomSfx, float durationFactor = 1)
    {
        // A second call during a doom changes nothing, not even its length or sound.
        if (IsDoomed) return;
        (IsDoomed, isChainStarted) = (true, false);
        Decide(AttemptOutcome.Doomed);

        // A factor of 0.7 brings the default 4 seconds down to 2.8.
        float duration = DoomDuration * durationFactor;
        TimeManager.Current.FreezeTime(duration, DoomTimeCurve);
        detonatedBombs.Clear();
        ApplyMoveSchedule();
        ChainDrumsBgm?.Stop(duration);
        if (doomSfx is not null) SfxManager.Instance?.PlaySfx(doomSfx);
        Run(Doom(duration));
    }

    public void FlashOverlay(float duration) => Run(Flash(duration));

    private IEnumerable<Routine?> Doom(float duration)
    {
        // Real time is needed because the doom itself slows the game clock.
        yield return GameplayTimer.Start(duration, ignoreTimeScale: true, onEveryFrame: progress =>
        {
            ShowOverlay(doomOverlayColor.WithAlpha(DoomOverlayOpacityCurve.Evaluate(progress)));
            // The pitch slides from 1 to 0.75, passing 0.875 halfway.
            UpdateChainDrumsPitch(1 - DoomPitchDrop * progress);
        });

        (IsDoomed, IsAttemptDecided) = (false, false);
        // IsAttemptDecided has just been lowered; left up, it would keep CheckForEndConditions
        // from judging the next chain.
        InterruptChain();
        TimeManager.Current.ResetTimeScale();
        ShowOverlay(Color.Clear);
        UpdateChainDrumsPitch(1);
    }

    private IEnumerable<Routine?> Flash(float duration)
    {
        yield return GameplayTimer.Start(
            duration, ignoreTimeScale: true, onEveryFrame: progress => ShowOverlay(Color.White.WithAlpha(1 - progress)));
        ShowOverlay(Color.Clear);
    }

    /// <summary>
    /// A fully clear colour also switches the object off, which is how both routines remove the
    /// overlay.
    /// </summary>
    private void ShowOverlay(Color color) => (DoomOverlay[OverlayColorKey], DoomOverlay.Object.ActiveSelf) = (color, color.A > 0);
}
