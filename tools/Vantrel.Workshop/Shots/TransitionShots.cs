/*
 * Runs a curtain, each glass break and the fragment break in one game, on top of the title screen.
 * Strips advance the play by whole frames, nine steps to a strip, wanted or not. The order
 * matters, since each effect starts from the state that the one before it left.
 */
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Workshop;

/// <summary>The curtain and every screen break, in motion.</summary>
public sealed class TransitionShots() : Scenario("transition-")
{
    public override void Play(Shoot shoot)
    {
        var game = shoot.Launch();
        game.Load("title screen");
        game.Wait(3);
        var curtain = Stage.Add(Curtain.Build()).Get<OverlayStencil>();
        game.Frame();
        shoot.Take("transition-shut");
        curtain.ToggleOverlay(true);
        shoot.TakeStrip("transition-opening", () => game.Frame(7));
        curtain.ToggleOverlay(false);
        shoot.TakeStrip("transition-closing", () => game.Frame(7));
        // The curtain has just closed, so it is hidden to keep it out of the pictures that follow.
        curtain.SetVisible(false);

        foreach (var type in Enum.GetValues<GlassScreen.AnimationType>())
        {
            GlassPane.Template.Instantiate().Get<GlassScreen>().Break(type);
            game.Frame(3);
            // Next is filmed over 9 * 4 = 36 frames, the other types over 9 * 8 = 72.
            shoot.TakeStrip($"transition-{type.ToString().ToLowerInvariant()}", () => game.Frame(type == GlassScreen.AnimationType.Next ? 4 : 8));
            game.Wait(1);
        }
        FragmentScreen.Template.Instantiate();
        shoot.TakeStrip("transition-fragments", () => game.Frame(10));
    }
}
