/*
 * Unit checks for small value types and helpers: number, vector and colour pairs, weighted lists,
 * enum and entity helpers, and the distance toggle. Random results are tested through Draws, which
 * repeats a draw 200 times and compares the sorted distinct values with the full expected set. The
 * toggle test drives a Zone, whose IsVisible records the last enter or leave call it received.
 */
namespace Tarvolen.Tests;

public sealed class ValueTests : ServiceHarness
{
    private enum Shuffled { Last = 9, First = 1 }

    [Fact]
    public void IntegerPairsDrawRoundAndTruncate()
    {
        var pair = new DuoInt(3, 5);
        // Random includes the upper end of the pair, while Range on the next line leaves it out.
        Assert.Equal([3, 4, 5], Draws(pair.Random));
        Assert.Equal([3, 4], Draws(() => pair.Range()));
        // A factor of 1.7 lies past the end and is held at 10; 0.25 gives 2.5, which becomes 2.
        Assert.Equal((2, 10), (new DuoInt(0, 10).Lerp(0.25f), new DuoInt(0, 10).Lerp(1.7f)));
        // 7 * 1.5 = 10.5 and 9 * 1.5 = 13.5 lose their fractions, giving 10 and 13.
        Assert.Equal("(10, 13)", (new DuoInt(7, 9) * 1.5f).ToString());
        Assert.Throws<DivideByZeroException>(() => pair / 0f);
    }

    [Fact]
    public void OtherPairsFormatRemapAndBlend()
    {
        Assert.Equal("(1.2, 3.0)", new DuoFloat(1.24f, 3).ToString());
        Assert.Equal("[(0.0, 0.0, 0.0), (0.5, 0.5, 0.5)]", (new DuoVector3(Vector3.Zero, Vector3.One) / new DuoVector3(new Vector3(2))).ToString());
        // Remap does not clamp: 2 on the scale 0 to 1 lands at 10 + 2 * 10 = 30.
        Assert.Equal(30, DuoFloat.Remap(2, DuoFloat.ZeroOne, new DuoFloat(10, 20)));
        Assert.Equal(Color.Hex(0x7F7F7F), new DuoColor(Color.Black, Color.White).Lerp(0.5f));
        Assert.Throws<DivideByZeroException>(() => DuoFloat.One / DuoFloat.OneZero);
    }

    [Fact]
    public void AWeightedListSkipsWeightlessItemsAndCopesWithNone()
    {
        Assert.Equal([2, 4], Draws(new WeightedList<int>([new(0, 1), new(1, 2), new(0, 3), new(5, 4)]).GetRandomItem));
        // When no item has any weight, the first one is returned.
        Assert.Equal(1, new WeightedList<int>([new(0, 1), new(0, 2)]).GetRandomItem());
        Assert.Null(new PrefabsWeightedList().GetRandomItem());
        ExpectError("Weighted list can't be empty");
    }

    [Fact]
    public void HelpersKeepDeclarationOrderHeightAndExistingComponents()
    {
        var entity = new Entity("Thing");
        // Equal smallest and largest distances leave only the angle to chance, so the length on
        // the ground must be 2.
        Vector3 point = new Vector3(0, 5, 0).GetRandomPositionAroundObject(2, 2);

        Assert.Equal([Shuffled.Last, Shuffled.First], EnumUtils.GetEnumArray<Shuffled>());
        AssertNear(new Vector3(2, 5, 0), new Vector3(point.SetY(0).Length(), point.Y, 0));
        Assert.Same(entity.GetOrSetComponent<AlphaGroup>(), entity.GetOrSetComponent<AlphaGroup>());
        Assert.False(entity.CacheComponent(out Canvas? _));
        ExpectError("Thing doesn't have Canvas script added to it");
    }

    [Fact]
    public void ADistanceZoneFollowsThePlayerOnTheGroundUntilItIsDisabled()
    {
        Transform player = new Entity("Player").Transform;
        var zone = new Zone();
        DistanceToggle.Init(player);
        DistanceToggle.AddObject(zone);
        bool IsVisibleFrom(float x)
        {
            player.Position = new Vector3(x, 50, 0);
            Step(5);
            return zone.IsVisible;
        }

        // The tuple is evaluated left to right, so the player walks out, in and out again. The
        // height of 50 is ignored, and a distance of exactly 3 counts as inside.
        Assert.Equal((false, true, false), (IsVisibleFrom(4), IsVisibleFrom(3), IsVisibleFrom(4)));
        DistanceToggle.Disable();
        // The zone was left invisible at 4, so a toggle still running would show it here.
        Assert.False(IsVisibleFrom(0));
    }

    private static IEnumerable<int> Draws(Func<int> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();

    private sealed class Zone : IDistanceToggle
    {
        public bool IsShowing => true;

        public bool IsVisible { get; private set; }

        public float ShowingDistance => 3;

        public Vector3 DistancePointPosition => Vector3.Zero;

        public void PlayerEnteredZone() => IsVisible = true;

        public void PlayerLeavedZone() => IsVisible = false;
    }
}
