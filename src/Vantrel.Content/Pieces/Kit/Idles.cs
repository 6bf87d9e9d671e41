namespace Vantrel.Content;

/// <summary>The ways in which bombs pass the time.</summary>
public static class Idles
{
    /// <summary>Bends its knees on every other beat, and rocks from side to side.</summary>
    public static Clip Bob(BombRig rig) => Clip.Looping(2)
        .Key(rig.Squash, Shiver(2, 4, Squash(0.95f), Squash(1.035f)))
        .Key(rig.Lean, Shiver(2, 2, -3f, 3f));

    /// <summary>Cannot keep still.</summary>
    public static Clip Hop(BombRig rig) => Clip.Looping(1)
        .Key(rig.Squash, (0, Squash(0.88f)), (0.14f, Squash(1.1f)), (0.4f, Squash(1)),
            (0.5f, Squash(0.9f)), (0.75f, Squash(1.02f)), (1, Squash(0.88f)))
        .Key(rig.Hop, (0.06f, default), (0.25f, V(0, 0.13f), Ease.Out), (0.44f, default, Ease.In));

    public static Clip Hover(BombRig rig) => Clip.Looping(4)
        .Key(rig.Hop, Shiver(4, 4, V(0, 0.04f), V(0, 0.14f)))
        .Key(rig.Lean, Shiver(4, 2, -5f, 5f));

    /// <summary>For the heavy.</summary>
    public static Clip Breathe(BombRig rig) => Clip.Looping(4).Key(rig.Squash, Shiver(4, 2, Squash(0.97f), Squash(1.025f)));
}
