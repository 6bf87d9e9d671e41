/*
 * Shows the kit gallery's controls, launched from the gallery's own game definition.
 */
namespace Vantrel.Workshop;

public sealed class KitBenchmark() : Benchmark(KitGallery.Controls)
{
    public override HeadlessHost Prepare(Studio studio) => KitScenario.Show(studio.Launch(definition: KitGallery.Game), Scene);
}
