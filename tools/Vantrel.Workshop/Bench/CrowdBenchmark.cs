namespace Vantrel.Workshop;

/// <summary>The largest board, full of mixed bombs, while a chain spreads from its middle.</summary>
public sealed class CrowdBenchmark() : Benchmark("crowd")
{
    private const int Columns = 14, Rows = 8;

    // Those that would end the chain or light the whole board at once wait in the first column, where it comes last.
    private static readonly string[] Sweeping = ["Magma", "Electric", "Smoke", "Doom", "Nightmare", "Gust", "Sand", "BlackHole"];
    private static readonly string[] Local =
        ["Basic", "Fire", "Baby", "Ice", "Basic+Hard", "Blowup", "Color", "Rocket", "Basic", "Fake", "Auto"];
    private static readonly string[] Lines = ["Laser|", "Magnet|", "Quake|", "Seed", "Lullaby|", "Laser", "Magnet", "Quake"];

    public override HeadlessHost Prepare(Studio studio)
    {
        var rows = Enumerable.Range(0, Rows)
            .Select(row => string.Join(' ', Enumerable.Range(0, Columns).Select(column => column switch
        {
            0 => Sweeping[row],
            Columns - 1 => Lines[row],
            Columns / 2 when row == Rows / 2 => "*Basic",
            _ => Local[(row * Columns + column) % Local.Length],
        })));
        var rehearsal = new Rehearsal(studio.Launch(), string.Join('/', rows));
        rehearsal.Player.Hold(rehearsal.Starter);
        rehearsal.Game.Wait(2);
        return rehearsal.Game;
    }
}
