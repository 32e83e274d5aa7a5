/*
 * Registers checks on the sound, gamepad, control and advertising settings with a data reader,
 * each one a condition with the message that goes with it.
 */
namespace Tarvolen.Content;

/// <summary>The rules that the settings of sound, input and advertising must keep.</summary>
internal static class ServiceRules
{
    public static void AddTo(DataReader reader)
    {
        reader.Rule<AudioInitModule>((module, place) => place.Require(module.audioSettings is not null, "the table of clips is missing"));
        reader.Rule<GamepadData>((icons, place) =>
        {
            // The walk goes over the enum and not over the table, so a button with no entry fails
            // just as one with two does. A new member of the enum needs an icon too.
            foreach (GamepadButtonType button in Enum.GetValues<GamepadButtonType>())
                place["data"].Require(icons.data.Count(entry => entry.button == button) == 1, $"{button} must have exactly one icon");
        });
        reader.Rule<ControlInitModule>((module, place) => place.Require(module.gamepadData is not null, "the table of gamepad icons is missing"));
        reader.Rule<AdsSettings>((ads, place) => place.Require(
            ads is { InterstitialFirstStartDelay: >= 0, InterstitialStartDelay: >= 0, InterstitialShowingDelay: >= 0, LoadingAdDuration: >= 0 },
            "a delay cannot be negative"));
    }
}
