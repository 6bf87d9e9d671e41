/*
 * Drives a popup and a button through shown interface elements, with a simulated pointer and
 * clock. Waits with a timeout catch brief poses on the way, and fixed waits let the motion settle
 * before the final state is compared.
 */
using Vantrel.Content;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

public sealed class InterfaceKitTests : InterfaceTest
{
    [Fact]
    public void A_popup_is_absent_until_visible_overshoots_and_can_change_its_mind()
    {
        Show(Panel("Popup").Sized(400, 300).PopIn().Having(out Animator animator).As(out var popup));
        Assert.Null(Pointer.Pick(Middle));

        animator.SetBool("Visible", true);
        // Full size is 1, so 1.05 is reached only by overshooting.
        Game.WaitUntil(() => popup.Transform.LocalScale.Y > 1.05f, timeout: 0.5f);
        animator.SetBool("Visible", false);
        // Three frames let the closing begin, and the popup is then reversed before it has
        // settled.
        Game.Frame(3);
        animator.SetBool("Visible", true);
        Game.Wait(1);
        Assert.Equal((popup, Vector3.One, 1), (Pointer.Pick(Middle), popup.Transform.LocalScale, GroupOf(popup).Alpha));

        animator.SetBool("Visible", false);
        Game.Wait(0.3f);
        Assert.Null(Pointer.Pick(Middle));
    }

    [Fact]
    public void A_button_swells_past_its_pose_squashes_sounds_and_then_sleeps()
    {
        // The effects player has to be on the stage for the click to make an audio source.
        Stage.Add(Sounds.EffectsPlayer());
        Show(TextButton("Play").Having(out ControlLook look));
        var face = look.Face.Transform;

        Game.MoveMouse(Middle);
        Game.WaitUntil(() => face.LocalScale.Y > 1.005f + look.Swell, timeout: 0.5f);
        Game.Press();
        Game.WaitUntil(() => face.LocalScale is { X: > 1, Y: < 0.96f }, timeout: 0.5f);
        Game.Release();
        Assert.Contains(Stage.FindAll<AudioSource>(), source => source.Clip?.Name == "effects/button-click");

        // The pointer leaves, so the face can return to scale 1 and the look can stop running.
        Game.MoveMouse(Vector2.Zero);
        Game.Wait(1.5f);
        Assert.Equal((Vector3.One, false), (face.LocalScale, look.IsRunning));
    }
}
