/*
 * Runs the built game's dll with the dotnet command, waits for it to exit, and returns its exit
 * code with everything it wrote to both streams.
 */
using System.Diagnostics;

namespace App.Tests;

/// <summary>Runs the built game in a child process, with its own environment where given.</summary>
internal static class AppProcess
{
    public static (int code, string stdout, string stderr) Run(string[] args, Dictionary<string, string?>? environment = null)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "citydrive.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // A null value keeps that variable out of the child; variables not named here are
        // inherited.
        foreach (var (name, value) in environment ?? new()) psi.Environment[name] = value;
        using var p = Process.Start(psi)!;
        // Reads standard output in the background while standard error is read to its end: a child
        // blocked on a full, unread pipe would never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, stdout.Result, stderr);
    }

    public static (int code, string stdout, string stderr) Run(params string[] args) => Run(args, null);
}
