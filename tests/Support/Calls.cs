namespace Vantrel.Tests;

/// <summary>Notes what was called, in order.</summary>
public sealed class Calls
{
    private readonly List<string> names = [];

    public void Add(string name) => names.Add(name);

    /// <summary>All that was noted since the last time, separated by commas.</summary>
    public string Take()
    {
        string all = string.Join(", ", names);
        names.Clear();
        return all;
    }
}
