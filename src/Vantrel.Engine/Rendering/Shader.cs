using System.Text.RegularExpressions;

namespace Vantrel.Engine;

/// <summary>
/// A GLSL program in one file, compiled twice: with VERTEX defined and with FRAGMENT. <c>#include "name"</c> takes in
/// assets/shader-parts/name.glsl, once.
/// </summary>
[AssetFolder("shaders", ".glsl")]
public sealed partial class Shader : Asset
{
    private readonly List<string> files = [];
    private readonly HashSet<ShaderKey> uniforms;

    internal Shader(AssetFile file)
    {
        Source = Expand(file);
        uniforms = [.. Uniform().Matches(Source).Select(match => (ShaderKey)match.Groups[1].Value)];
    }

    public string Source { get; }

    /// <summary>The files that make up the source, by the numbers that a compiler's messages give them.</summary>
    public IReadOnlyList<string> Files => files;

    public bool Declares(ShaderKey key) => uniforms.Contains(key);

    private string Expand(AssetFile file)
    {
        if (files.Contains(file.Label)) return "";
        int number = files.Count;
        files.Add(file.Label);
        var lines = file.ReadText().Split('\n').Select((line, index) => Include().Match(line) is { Success: true } include
            ? $"{Expand(new($"shader-parts/{include.Groups[1].Value}.glsl"))}\n#line {index + 2} {number}"
            : line);
        return $"#line 1 {number}\n{string.Join('\n', lines)}";
    }

    [GeneratedRegex("""^#include "(.+)"\s*$""")]
    private static partial Regex Include();

    [GeneratedRegex(@"^uniform \w+ (\w+)", RegexOptions.Multiline)]
    private static partial Regex Uniform();
}
