/*
 * Carries the store's amounts and the no-ads price from the game data to StoreScreen. Check
 * requires each of the three numbers to be above 0, so 1 passes and 0 doesn't.
 */
namespace Tarvolen.Content;

/// <summary>What the store gives and charges.</summary>
public sealed class StoreOffers
{
    public int giftCoins;
    public int giftWaitInMinutes;
    public int videoCoins;
    public CurrencyPrice noAdsPrice = null!;

    internal static void Check(StoreOffers offers, DataPlace place)
    {
        place["giftCoins"].Require(offers.giftCoins > 0, "must be above 0");
        place["giftWaitInMinutes"].Require(offers.giftWaitInMinutes > 0, "must be above 0");
        place["videoCoins"].Require(offers.videoCoins > 0, "must be above 0");
    }
}
