using Tarvolen.Desktop;

namespace Tarvolen.Tests;

public sealed class TextureLevelTests
{
    [Theory]
    // Each texel of the level below is the mean of the four above it, rounded.
    [InlineData(2, 2, new byte[] { 0, 10, 20, 31 }, new byte[] { 15 })]
    // An odd last column is left out.
    [InlineData(3, 2, new byte[] { 0, 10, 99, 20, 31, 99 }, new byte[] { 15 })]
    [InlineData(4, 2, new byte[] { 0, 10, 100, 200, 20, 30, 0, 4 }, new byte[] { 15, 76 })]
    // A picture one texel wide is halved in height only, each texel taken twice.
    [InlineData(1, 4, new byte[] { 8, 4, 255, 1 }, new byte[] { 6, 128 })]
    public void EachSmallerLevelIsTheMeanOfTheTexelsAboveIt(int width, int height, byte[] larger, byte[] expected)
    {
        int smallerWidth = Math.Max(1, width / 2), smallerHeight = Math.Max(1, height / 2);
        byte[] smaller = new byte[smallerWidth * smallerHeight * 4];

        GpuTexture.Halve([.. larger.SelectMany(value => Enumerable.Repeat(value, 4))], width, height, smaller, smallerWidth, smallerHeight);

        Assert.Equal(expected.SelectMany(value => Enumerable.Repeat(value, 4)), smaller);
    }
}
