using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The flashes of the fight. Each is at its brightest as the stage changes behind it.</summary>
internal static class BossFlashes
{
    public static SceneObject Build(out StateMachine layer)
    {
        var sheet = Swatch("Flash", Palette.Paper.WithAlpha(0)).Filling();
        var color = Tint(sheet);
        var machine = layer = new(new State());
        Color white = Palette.Paper, clear = white.WithAlpha(0), afterglow = Palette.Gold.WithAlpha(0);

        // The overload lasts three and a half seconds, and ends in the orb's board.
        On(nameof(BossUI.OrbExplodeFlash),
            (0, white.WithAlpha(0.5f)), (0.35f, afterglow), (2.7f, afterglow), (3.4f, white, Ease.In), (3.7f, white),
            (4.3f, clear));
        On(nameof(BossUI.HeadExplodeFlash), (0, white), (0.3f, white), (1.4f, Palette.Ember.WithAlpha(0)));
        On(nameof(BossUI.FinalExplosionFlash), (0, clear), (0.05f, white), (0.4f, white), (1.6f, afterglow));
        On(nameof(BossUI.TobsleyCrashFlash), (0, white.WithAlpha(0.85f)), (0.25f, clear, Ease.Out));
        return sheet;

        void On(string trigger, params Keyframe<Color>[] keys) =>
            machine.FromAny(new(new Clip(keys[^1].Time).Key(color, keys))).On(trigger);
    }
}
