/*
 * Runs an Xvfb server that keeps its screen in a file in a temporary folder, from which the pixels
 * are read while it runs. Disposing waits for the server to end before it deletes that folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvolen.Tests;

/// <summary>An X server of a test's own, whose pixels can be read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varnholt-screen-");
    private readonly Process server;
    private readonly int pixelCount;

    public VirtualScreen(int width, int height, params string[] options)
    {
        pixelCount = width * height;
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Error output that nobody reads could fill its pipe and stall the server.
        server.BeginErrorReadLine();
        // Given -displayfd 1, the server picks a free display and prints its number once it is
        // ready, so this read also waits for the start-up.
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Each pixel as 0xRRGGBB, top row first.</summary>
    public int[] ReadPixels()
    {
        byte[] dump = File.ReadAllBytes(folder.GetFiles().Single().FullName);
        // The pixels end the dump at four bytes each, so counting back from the end skips the
        // header.
        return Array.ConvertAll(MemoryMarshal.Cast<byte, int>(dump.AsSpan(dump.Length - pixelCount * sizeof(int))).ToArray(), pixel => pixel & 0xFFFFFF);
    }

    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
