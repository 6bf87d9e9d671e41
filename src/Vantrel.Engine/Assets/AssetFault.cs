namespace Vantrel.Engine;

public readonly record struct AssetFault(string File, string Field, string Reason)
{
    public override string ToString() => Field == "" ? $"{File}: {Reason}" : $"{File}: {Field}: {Reason}";
}

public sealed class AssetException(params IReadOnlyList<AssetFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<AssetFault> Faults { get; } = faults;
}

/// <summary>Collects the faults at one place in one file.</summary>
public readonly struct AssetFaults
{
    private readonly string file, path;

    internal AssetFaults(string file, string path, List<AssetFault> all) => (this.file, this.path, All) = (file, path, all);

    internal List<AssetFault> All { get; }

    /// <param name="field">The field at fault, such as "Layout[2]"; empty for this place itself.</param>
    public void Add(string field, string reason) => All.Add(new(file, In(field).path, reason));

    /// <summary>Reports a number outside [min, max], and tells whether it is inside.</summary>
    public bool RequireWithin(string field, float value, float min, float max)
    {
        bool isWithin = value >= min && value <= max;
        if (!isWithin) Add(field, $"expected a number from {min} to {max}");
        return isWithin;
    }

    internal AssetFaults In(string field) =>
        new(file, path == "" || field == "" || field[0] == '[' ? path + field : $"{path}.{field}", All);
}
