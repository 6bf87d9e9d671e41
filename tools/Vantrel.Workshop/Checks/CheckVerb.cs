/*
 * Adds the demo scenes to the game's definition, runs every check over the result and prints each
 * fault. The exit code is 0 only if there are none.
 */
using Vantrel.Content;

namespace Vantrel.Workshop;

public sealed class CheckVerb() : Verb("check", "load every asset, template, scene and shader, and report what is wrong")
{
    public override int Run(string[] arguments)
    {
        using var studio = new Studio();
        var game = Demo.Scenes.Aggregate(VantrelGame.Definition, (all, scene) =>
            all.WithScene($"demo: {scene.Key}", scene.Value));
        // The inspected games draw on the studio's graphics, so the studio has to outlive the run.
        var faults = Inspection.Run(game, new() { Graphics = studio.Window.Graphics });
        foreach (string fault in faults) Console.WriteLine(fault);
        Console.WriteLine(faults.Count switch { 0 => "No faults.", 1 => "1 fault.", var many => $"{many} faults." });
        return faults.Count == 0 ? 0 : 1;
    }
}
