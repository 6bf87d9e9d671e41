using System.Text.Json;
using System.Text.RegularExpressions;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>
/// A board drawn as text, rows parted by "/". "_" is ground and "." a hole. A bomb is its name less "Bomb", then "|" if it
/// is vertical, its hit points, and each hat after a "+"; "*" marks the one to hold. "C" is a colour bomb, which hits nothing.
/// </summary>
public sealed partial class Sketch
{
    private static readonly Dictionary<string, string> ShortNames = new()
    {
        ["C"] = nameof(ColorBomb),
        ["Rocket"] = nameof(RegularFireworks),
        ["Auto"] = nameof(AutoFireworks),
        ["Kepi"] = nameof(Kepi),
        ["Nightcap"] = nameof(Nightcap),
    };

    public Sketch(string drawing)
    {
        var rows = drawing.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var bombs = new List<object>();
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, token) in row.Index().Where(entry => entry.Item is not ("_" or ".")))
            {
                var parts = BombToken().Match(token).Groups;
                if (token[0] == '*') Start = new(x, y);
                bombs.Add(new
                {
                    BombObject = FullName(parts["name"].Value, "Bomb"),
                    Cell = new[] { x, y },
                    IsVertical = token.Contains('|'),
                    HitPoints = int.Parse("0" + parts["points"].Value),
                    Hats = parts["hat"].Captures.Select(hat => FullName(hat.Value, "Hat")),
                });
            }
        }
        var layout = rows.Select(row => string.Concat(row.Select(token => token == "." ? '.' : '#')));
        Json = JsonSerializer.Serialize(new { Layout = layout, BombOnBoard = bombs });
    }

    public string Json { get; }
    public Vector2Int Start { get; }

    /// <param name="fields">More of the level, as JSON fields in single quotes.</param>
    public LevelData ToLevel(string fields = "") =>
        Assets.Parse<LevelData>(fields == "" ? Json : $"{Json[..^1]}, {fields.Replace('\'', '"')}}}", "sketch");

    private static string FullName(string name, string kind) =>
        ShortNames.GetValueOrDefault(name) ?? name.Insert(name.TrimEnd('1', '2', '3').Length, kind);

    [GeneratedRegex(@"^\*?(?<name>[A-Za-z]+)\|?(?<points>\d*)(\+(?<hat>\w+))*$")]
    private static partial Regex BombToken();
}
