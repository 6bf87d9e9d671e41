namespace Vantrel.Engine;

/// <summary>One thing written in a dialogue script or its string table, and where it stands.</summary>
public abstract record ScriptStep(string File, int Number)
{
    public AssetFault Fault(string reason) => new(File, $"line {Number}", reason);
}

/// <summary>Something said, under the identifier by which its translations are found.</summary>
public sealed record ScriptLine(string File, int Number, string Id, string Text) : ScriptStep(File, Number);

/// <summary>A command's name and arguments, as they stood between the angle brackets.</summary>
public sealed record ScriptCommand(string File, int Number, string Text) : ScriptStep(File, Number);

/// <summary>A step that cannot be played. The runner logs it with its file and line, and goes on.</summary>
public sealed class ScriptException(string reason) : Exception(reason);
