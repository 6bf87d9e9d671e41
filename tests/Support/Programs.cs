using System.Diagnostics;

namespace Vantrel.Tests;

/// <summary>Starts the game's own executables, and the tools that tests drive them with.</summary>
public static class Programs
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    public static string Built(string name) => Path.Combine(AppContext.BaseDirectory, name + ".dll");

    /// <param name="environment">A variable without a value is removed.</param>
    public static Process Start(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static (int ExitCode, string Output, string Errors) Finish(this Process process)
    {
        Task<string> output = process.StandardOutput.ReadToEndAsync(), errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience)) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Runs a verb of the workshop, on a display of its own.</summary>
    public static (int ExitCode, string Output, string Errors) Workshop(params string[] arguments)
    {
        using var process = Start("dotnet", [Built("Vantrel.Workshop"), .. arguments], ("DISPLAY", null));
        return process.Finish();
    }
}
