/*
 * Turns the command line into an immutable record. Parse starts from the defaults and works
 * through the arguments as a queue, with ValueOf taking the value that follows an option and
 * ParseSize checking a size. Bad input leaves as a LaunchException, which Program.Main prints
 * before returning its exit code.
 */
using System.Globalization;

namespace Tarvolen.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">The window's size, or null for the default.</param>
public sealed record Options(string DataFolder, Vector2? Size = null, bool WantsHelp = false)
{
    /// <summary>
    /// The default size is repeated here as text, so it must be changed together with the one in
    /// GameWindow.
    /// </summary>
    public const string USAGE = """
        Usage: varnholt [--data-dir DIR] [--size WxH] [--help]

          --data-dir DIR  the folder for the save file (default: Varnholt in your application-data folder)
          --size WxH      the size of the window in pixels (default: 540x960, or as much as fits)
          --help          show this text
        """;

    private const int LARGEST_SIDE = 8192;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; DesktopHost creates it
    /// later.
    /// </summary>
    private static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), GameWindow.TITLE);

    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        Options options = new(DefaultDataFolder);
        Queue<string> rest = new(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // A repeated option overrides the earlier one. --help does not end the loop, so an
            // unknown option after it still throws.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(option, rest) },
                "--size" => options with { Size = ParseSize(ValueOf(option, rest)) },
                "--help" => options with { WantsHelp = true },
                _ => throw new LaunchException($"unknown option \"{option}\"; see --help"),
            };
        }

        return options;
    }

    /// <exception cref="LaunchException">The text is not a size that a window can have.</exception>
    public static Vector2 ParseSize(string text)
    {
        // NumberStyles.None admits digits only, so "+540" and " 540" fail.
        static bool IsSide(string digits, out int side) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= GameWindow.SMALLEST_SIDE and <= LARGEST_SIDE;

        return text.Split('x') is [string across, string up] && IsSide(across, out int width) && IsSide(up, out int height)
            ? new Vector2(width, height)
            : throw new LaunchException($"--size takes WxH, each from {GameWindow.SMALLEST_SIDE} to {LARGEST_SIDE}, not \"{text}\"");
    }

    /// <summary>
    /// A following option is not taken as a value: "--data-dir --help" throws instead of naming a
    /// folder "--help".
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{option} needs a value; see --help");
}
