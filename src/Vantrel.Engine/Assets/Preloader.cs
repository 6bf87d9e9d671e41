using System.Diagnostics;

namespace Vantrel.Engine;

/// <summary>
/// Does a later scene's loading a little each frame, once the first picture is up. An unseen game loads as it goes.
/// </summary>
/// <param name="steps">Each may be left undone: the scene that needs it then does it itself.</param>
public sealed class Preloader(IEnumerable<Action> steps) : Component
{
    private const float ShareOfAFrame = 0.35f;

    protected override void OnStart()
    {
        if (Graphics.Device is not null) Run(Load());
    }

    private IEnumerable<Routine?> Load()
    {
        yield return null;
        var clock = Stopwatch.StartNew();
        foreach (var step in steps)
        {
            step();
            if (clock.Elapsed.TotalSeconds < ShareOfAFrame * Time.Delta) continue;
            yield return null;
            clock.Restart();
        }
    }
}
