/*
 * Builds the two buttons that act on a running chain and wires them to one GameControls. Mount
 * sets each button on a patch with its key cap, and gives it an animator and a GameControlsButton
 * that hears the pointer. Racing then watches the game's speed each frame, so that the
 * fast-forward button answers to the speed itself and not just to the pointer.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>Stop and fast-forward, each over the key that does the same. They rise where the bar has left.</summary>
internal static class ChainButtons
{
    private const float Size = 116, Apart = 98;

    public static SceneObject Build()
    {
        var stop = IconButton("stop", Palette.Ember, BackSound, Size);
        // It has no sound of its own, since Racing plays one when the speed changes, whichever
        // input caused it.
        var hurry = IconButton("fast-forward", MenuButtons.Blue, sound: null, Size);
        var hurryMount = Mount(hurry, "ui/keySpace", Apart, out var hurryAnimator);
        var group = Area("Chain buttons", Mount(stop, "ui/keyEscape", -Apart, out var stopAnimator), hurryMount)
            .Anchored(Anchor.Bottom);
        var controls = new GameControls
        {
            CancelAnimator = stopAnimator,
            FastForwardAnimator = hurryAnimator,
            canvasGroup = GroupOf(group),
        };
        stop.OnClick(controls.StopChain);
        hurry.OnHold(controls.FastForwardButtonDown);
        // This needs the finished mount for its relay, and a part named "Icon" in the button's
        // tree: First throws if there is none.
        hurry.Add(new Racing
        {
            Chevrons = hurry.Tree().First(part => part.Name == "Icon").Transform,
            Look = hurry.Get<ControlLook>(),
            Relay = hurryMount.Get<GameControlsButton>(),
        });
        return group.With(controls);
    }

    private static SceneObject Mount(SceneObject button, string key, float x, out Animator animator)
    {
        var blast = LevelHud.Blast(Size * 1.7f, "Hovered", out var hoverLayer);
        var cap = KeyCap(key).At(0, -Size / 2 - 30);
        var mount = Area("Mount", Picture("hud/patch").Sized(Size + 52, 240).At(0, -Size / 2 - 62), blast, button, cap)
            .At(x, 134);

        // The channels take their home from the placement at this moment, so the cap must already
        // be in place. Pressed drops it by 5 and turns the blast on, in ember.
        State idle = new(), pressed = new(new Clip().Hold(Presence(blast), true).Hold(Tint(blast), Palette.Ember)
            .Hold(Offset(cap), V(0, -5)));
        idle.To(pressed, 0.05f).When("Active");
        pressed.To(idle, 0.12f).Unless("Active");
        // Three layers run side by side: the slide by "Visible", the blast by "Hovered", and the
        // press by "Active".
        animator = mount.Add(new Animator(Sliding(mount, 0, -230), hoverLayer, idle));
        var relay = mount.Add(new GameControlsButton { animator = animator });
        button.OnHover(relay.SetHovered).OnHold(relay.SetActive);
        return mount;
    }

    /// <summary>
    /// The touchscreen test is made once, when the cap is built.
    /// </summary>
    public static SceneObject KeyCap(string key) =>
        Row("Key", 0, Picture("hud/key").Filling(), Text(size: 24).Bold().Translated(key))
            .Padded(new Insets(20, 4, 20, 13)).Fitted(72, 50).Also(cap => cap.ActiveSelf = !PlatformManager.IsTouchscreen);

    /// <summary>
    /// Shows and sounds the fast-forward, whether the button or the key is behind it: the button looks pressed for as
    /// long as the chain runs faster.
    /// </summary>
    private sealed class Racing : Component
    {
        private const float Surge = 16, Pace = 22;

        private float lastExtra;

        public required Transform Chevrons { get; init; }
        public required ControlLook Look { get; init; }
        public required GameControlsButton Relay { get; init; }

        protected override void Update()
        {
            float extra = TimeManager.Current.gameplaySpeed - 1;
            // At normal speed the relay is left to the pointer. The first frame back at 1 still
            // gets through, as lastExtra is not yet 0, and so it centres the chevrons and lifts
            // the latch.
            if (extra == 0 && lastExtra == 0) return;
            if (lastExtra == 0) LevelHud.Play("fast-forward");
            // The swing grows with the extra speed up to 8 units: an extra of 0.25 gives 4, and
            // 0.5 or more gives 8. The position is set outright, so the icon must rest on its
            // parent's origin.
            Chevrons.LocalPosition = V(MathF.Min(extra, 0.5f) * Surge * MathF.Sin(Time.Now * Pace), 0);
            Look.IsLatched = extra > 0;
            // A finger still on the button keeps it active even when the speed is back to normal.
            Relay.SetActive(extra > 0 || Look.Object.Get<Control>().State == ControlState.Pressed);
            lastExtra = extra;
        }
    }
}
