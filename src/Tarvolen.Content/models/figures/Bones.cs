namespace Tarvolen.Content;

/// <summary>The bones that every hero and enemy has, parents first. Each left bone comes straight after its right one.</summary>
internal static class Bones
{
    /// <summary>On the floor between the feet; it carries the whole figure.</summary>
    public const int ROOT = 0;
    public const int HIPS = 1;
    public const int CHEST = 2;
    public const int HEAD = 3;
    public const int EYES = 4;

    /// <summary>Whatever trails from the shoulders: a cape, a scarf, a pack.</summary>
    public const int CAPE = 5;

    public const int RIGHT_ARM = 6, LEFT_ARM = 7;
    public const int RIGHT_FOREARM = 8, LEFT_FOREARM = 9;
    public const int RIGHT_HAND = 10, LEFT_HAND = 11;
    public const int RIGHT_THIGH = 12, LEFT_THIGH = 13;
    public const int RIGHT_SHIN = 14, LEFT_SHIN = 15;

    /// <summary>What the hand holds.</summary>
    public const int RIGHT_HELD = 16, LEFT_HELD = 17;

    /// <summary>Where the hand should be. Clips move these, and the rig bends the arms to them.</summary>
    public const int RIGHT_GRIP = 18, LEFT_GRIP = 19;

    public const int COUNT = 20;

    /// <summary>The bone on a side, given the right one: 1 is the right side and -1 the left.</summary>
    public static int OnSide(int rightBone, float side) => side < 0 && rightBone >= RIGHT_ARM ? rightBone + 1 : rightBone;
}
