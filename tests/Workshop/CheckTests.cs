/*
 * Runs the workshop's check on the real game, which must come out with no fault, and on a spoilt
 * copy of its definition, where every planted fault must be reported.
 */
using Vantrel.Content;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public class CheckTests : GameTest
{
    [Fact]
    public void The_game_has_no_fault() => Assert.Equal((0, "No faults.\n", ""), Programs.Workshop("check"));

    [Fact]
    public void One_fault_hides_no_other()
    {
        // Four faults of different kinds: a missing shader include, a text missing in French, a
        // template asking for an unknown text, and a scene that throws. An inspection that stopped
        // at the first would fail the test.
        WriteFile("shaders/lost.glsl", "#include \"nothing\"");
        WriteFile("translations/English/ui.json", """{ "ui/play": "Play" }""");
        WriteFile("translations/French/ui.json", "{}");
        var game = VantrelGame.Definition with
        {
            Templates = new Dictionary<string, Template> { ["Prefabs/Sign"] = new(() => new(Translations.Get("ui/sign"))) },
            Scenes = new Dictionary<string,
                Func<IEnumerable<SceneObject>>>
            { ["cellar"] = () => throw new InvalidOperationException("Damp.") },
        };

        string faults = string.Join('\n', Inspection.Run(game, new() { AssetFolder = Scratch }));
        Assert.All(
            ["assets/shader-parts/nothing.glsl: there is no such file", "French: ui/play",
                "\"Prefabs/Sign\": assets/translations/English: ui/sign", "scene \"cellar\": "],
            fault => Assert.Contains(fault, faults));
    }
}
