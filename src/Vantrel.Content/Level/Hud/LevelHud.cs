using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The panels round the edge of a level, and the pause menu over them.</summary>
public static class LevelHud
{
    public const int Order = 10;

    /// <summary>What the panels keep from the screen's edge.</summary>
    internal const float Margin = 30;

    public static SceneObject Build(BgmController levelMusic, out InventoryList inventory) => Node("Interface",
        ScreenCanvas("Panels", Order,
            InventoryBar.Build(out inventory),
            ControlsHint.Build(),
            ChainButtons.Build(),
            MenuButtons.Build(),
            ClockPanel.Build()),
        PauseMenu.Build(levelMusic));

    /// <summary>A starburst that spins behind a round button while a flag is set.</summary>
    /// <param name="layer">For the animator that has the flag.</param>
    internal static SceneObject Blast(float size, string flag, out State layer)
    {
        var blast = Picture("hud/blast").Sized(size, size).Inactive();
        var (shown, grow, roll) = (Presence(blast), Grow(blast), Roll(blast));
        State off = layer = new(), on = new(Clip.Looping(9).Hold(shown, true).Key(roll, (0, 0), (9, -360, Ease.Linear)));
        State opening = new(new Clip(0.22f).Hold(shown, true)
            .Key(grow, (0, 0.6f), (0.22f, 1, Ease.Overshoot))
            .Key(roll, (0, 25), (0.22f, 0, Ease.Out)));
        State closing = new(new Clip(0.12f).Hold(shown, true).Key(grow, (0, 1), (0.12f, 0.6f, Ease.In)));
        off.To(opening).When(flag);
        opening.To(on);
        on.To(closing).Unless(flag);
        closing.To(off);
        return blast;
    }

    /// <summary>Tells when the pointer comes onto a control and when it leaves.</summary>
    internal static SceneObject OnHover(this SceneObject node, Action<bool> action)
    {
        var pointer = node.Find<PointerRelay>() ?? node.Add(new PointerRelay());
        pointer.OnEnter.AddListener(pointer, () => action(true));
        pointer.OnExit.AddListener(pointer, () => action(false));
        return node;
    }

    /// <summary>Tells when a control is pressed and when it is let go.</summary>
    internal static SceneObject OnHold(this SceneObject node, Action<bool> action)
    {
        var pointer = node.Find<PointerRelay>() ?? node.Add(new PointerRelay());
        pointer.OnDown.AddListener(pointer, () => action(true));
        pointer.OnUp.AddListener(pointer, () => action(false));
        return node;
    }

    /// <summary>Several things that make the sound together are heard as one.</summary>
    internal static void Play(string sound) => SfxManager.Instance?.PlaySfx(Sounds.Named(sound), allowDoublons: false);
}
