namespace Vantrel.Workshop;

public sealed class ShotsVerb() : Verb("shots DIR [PREFIX]", "play the scripted scenarios and write their pictures")
{
    public override int Run(string[] arguments)
    {
        string prefix = arguments.ElementAtOrDefault(1) ?? "";
        using var studio = new Studio();
        studio.Window.Graphics.Multisamples = true;
        var shoot = new Shoot(studio, arguments[0], prefix);
        foreach (var scenario in Discovery.All<Scenario>())
            if (scenario.Prefix.StartsWith(prefix) || prefix.StartsWith(scenario.Prefix)) scenario.Play(shoot);
        studio.EndGame();
        if (shoot.Count == 0) Console.Error.WriteLine($"No picture's name begins with \"{prefix}\".");
        return shoot.Count == 0 || studio.SawErrors ? 1 : 0;
    }
}

/// <summary>Some scripted play that takes pictures. Every subclass is played.</summary>
/// <param name="prefix">What the names of all its pictures begin with.</param>
public abstract class Scenario(string prefix)
{
    public string Prefix => prefix;

    public abstract void Play(Shoot shoot);
}
