namespace Vantrel.Engine;

/// <summary>A file that is only ever replaced whole, with its previous contents kept beside it.</summary>
internal sealed class GuardedFile(string path)
{
    private readonly string backup = path + ".previous";
    private readonly List<string> damaged = [], keptAside = [];

    /// <summary>What the last read found damaged; null when nothing was.</summary>
    public FileDamage? Damage { get; private set; }

    /// <summary>The file's contents, else the previous copy's, else null. What cannot be read is set aside.</summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        var contents = ReadCopy(path, parse);
        bool previousRead = false;
        if (contents is null) previousRead = (contents = ReadCopy(backup, parse)) is not null;
        Damage = keptAside.Count + damaged.Count > 0 ? new([.. keptAside, .. damaged], previousRead) : null;
        return contents;
    }

    /// <summary>Whenever the process dies, the old contents or the new ones are there to be read.</summary>
    public void Write(byte[] contents) => Attempt($"{path} could not be saved", () =>
    {
        SetDamagedAside();
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        string fresh = path + ".new";
        using (var stream = File.Create(fresh))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Move(path, backup, overwrite: true);
        File.Move(fresh, path, overwrite: true);
    });

    private T? ReadCopy<T>(string copy, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(copy)) return null;
        T? contents = null;
        Attempt($"{copy} could not be read", () => contents = parse(File.ReadAllBytes(copy)));
        if (contents is not null) return contents;
        damaged.Add(copy);
        Attempt($"{copy} is damaged and could not be set aside", SetDamagedAside);
        return null;
    }

    // Until this has succeeded nothing is written, since a write would push a damaged copy out.
    private void SetDamagedAside()
    {
        while (damaged is [var copy, ..])
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{copy}.damaged-{n}").First(name => !Path.Exists(name));
            if (File.Exists(copy)) File.Move(copy, aside);
            damaged.RemoveAt(0);
            keptAside.Add(aside);
            Log.Warning($"{copy} is damaged; it has been kept as {aside}.");
        }
    }

    private static void Attempt(string failure, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{failure}: {error.Message}");
        }
    }
}

/// <summary>The copies of a file that could not be read, where each now lies, and whether the previous copy stood in.</summary>
public sealed record FileDamage(IReadOnlyList<string> KeptAt, bool PreviousRead);
