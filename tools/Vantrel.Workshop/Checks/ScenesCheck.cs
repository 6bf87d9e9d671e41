namespace Vantrel.Workshop;

/// <summary>
/// Every template builds, and every scene plays its first seconds, sets only values that a shader has, and draws.
/// </summary>
public sealed class ScenesCheck : Check
{
    private const float SecondsPlayed = 5;

    public override void Run(Inspection inspection)
    {
        var definition = inspection.Game.Game;
        foreach (var (path, template) in definition.Templates) inspection.Try($"template \"{path}\"", () => template.Build());
        foreach (string scene in definition.Scenes.Keys)
        {
            inspection.Relaunch();
            inspection.Try($"scene \"{scene}\"", () => Play(inspection.Game, scene));
        }
    }

    private static void Play(HeadlessHost game, string scene)
    {
        game.Load(scene);
        game.Wait(SecondsPlayed);
        Screen.Capture(Screen.Size);
        var shaders = Assets.LoadAll<Shader>();
        foreach (var key in ShaderValues.Globals.Keys.Where(key => !shaders.Any(shader => shader.Declares(key))))
            Log.Error($"No shader has the global value \"{key}\".");
    }
}
