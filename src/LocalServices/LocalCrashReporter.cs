using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>The log file is the only crash report, so notes go into the log as they change.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public void SetNote(string key, string? value) => Log.Info($"[Crash report] {key} = {value ?? "(none)"}");
}
