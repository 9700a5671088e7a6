/*
 * Pins down what helper code returns for checksums, compact JSON, local time and a dictionary with
 * several values to a key.
 */
namespace Sondral.Model.Tests;

public sealed class UtilityTests : ModelTest
{
    [Fact]
    public void TheIntegrityChecksumIsUpperCaseMd5OfCompactAsciiJson()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Crypto.CalculateMD5("abc"));
        // The ö lies outside ASCII and is hashed as a question mark, so both texts give one
        // checksum.
        Assert.Equal(Crypto.CalculateMD5("bj?rn"), Crypto.CalculateMD5("björn"));
        Assert.Equal(
            """{"wood":1,"stone":0,"food":0,"gold":-2,"classPoints":0,"gems":3}""",
            GameJson.Serialize(
                new GameResources
                {
                    wood = 1,
                    gold = -2,
                    gems = 3,
                }
            )
        );
    }

    [Fact]
    public void LocalTimeTakesTheOffsetOfItsOwnDate()
    {
        // The zone belongs to the whole process, so the finally block must put it back for other
        // tests.
        var zoneBefore = Environment.GetEnvironmentVariable("TZ");
        UseZone("Europe/Oslo");
        try
        {
            // Oslo is two hours ahead of UTC in June, so noon becomes 14:00; the winter offset
            // would give 13:00.
            var midsummer = new DateTimeOffset(2024, 6, 21, 12, 0, 0, TimeSpan.Zero);
            Assert.Equal(midsummer.LocalDateTime, TimeUtils.UtcTimeToLocalDateTime(midsummer.ToUnixTimeSeconds()));
        }
        finally
        {
            UseZone(zoneBefore);
        }

        static void UseZone(string? zone)
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            // TimeZoneInfo keeps the local zone once read, and would otherwise ignore the new
            // variable.
            TimeZoneInfo.ClearCachedData();
        }
    }

    [Fact]
    public void AKeyLeavesTheMultiMapWithItsLastValue()
    {
        var map = new MultiValueDictionary<string, int> { { "k", 1 } };
        map.Merge(new() { { "k", 1 } });

        // The merge left the value 1 twice under the key, and each Remove takes one of them.
        map.Remove("k", 1);
        Assert.Equal([1], map.GetValues("k", returnEmptySet: false)!);
        map.Remove("k", 1);
        Assert.Null(map.GetValues("k", returnEmptySet: false));
    }
}
