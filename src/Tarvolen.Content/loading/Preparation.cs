using System.Reflection;

namespace Tarvolen.Content;

/// <summary>
/// What is made ahead, on workers, while the loading screen is up: whatever play would otherwise make on the main thread
/// the first time it needs it, in a frame that the player sees.
/// </summary>
internal static class Preparation
{
    private static Task pictures = Task.CompletedTask;

    /// <summary>Begins as soon as the data has been read, since the pictures take longer than the rest of the start.</summary>
    public static void Begin() => pictures = Task.WhenAll(Pictures.PaintAllInBackground(), Task.Run(PaintSprites));

    /// <summary>The first play scene's preparation, which it waits for.</summary>
    public static void PrepareForPlay()
    {
        Physics.Prepare();
        pictures.Wait();
    }

    /// <summary>Paints every sprite that a class of this assembly offers as a property, which is each sprite that takes no arguments.</summary>
    private static void PaintSprites()
    {
        foreach (Type type in typeof(Preparation).Assembly.GetTypes())
        {
            foreach (PropertyInfo property in type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                if (property.PropertyType == typeof(Sprite) && property.GetIndexParameters().Length == 0)
                    property.GetValue(null);
            }
        }
    }
}
