namespace Tarvolen.Tests;

/// <summary>A theory that needs an X server or POSIX signals, and is skipped on other systems.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
