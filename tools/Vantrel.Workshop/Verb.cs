namespace Vantrel.Workshop;

/// <summary>Something the workshop does. Every subclass is offered.</summary>
/// <param name="usage">The verb and its arguments, an optional one in brackets, a repeated one ending in "...".</param>
public abstract class Verb(string usage, string summary)
{
    private readonly string[] words = usage.Split(' ');

    public string Name => words[0];
    public string Usage => usage;
    public string Summary => summary;

    public bool Takes(int arguments) =>
        arguments >= words.Skip(1).Count(word => word[0] != '[') && (arguments < words.Length || usage.Contains("..."));

    /// <returns>The exit code.</returns>
    public abstract int Run(string[] arguments);
}

internal static class Discovery
{
    /// <summary>One of each of the workshop's classes that derive from a base, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(Activator.CreateInstance)
        .OfType<T>();
}
