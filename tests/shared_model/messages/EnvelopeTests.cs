/*
 * Checks the JSON of the envelopes around requests and answers: the exact text that a request
 * gives, and how tolerant the reading of an answer is.
 */
namespace Sondral.Tests;

public class EnvelopeTests
{
    [Fact]
    public void ARequestKeepsItsKeysOrderNullsAndLongNumbersBothWays()
    {
        // The time stamp is 2^53 + 1, which a double would round, and the request number is 2^32,
        // which overflows an int.
        const string json =
            """{"SignInId":null,"TimeStamp":9007199254740993,"serviceName":"Tower/BuyTower","requestId":4294967296,"content":"""
            + """{"WaveSlotId":3,"TowerDataId":null,"TowerType":-1}}""";
        var request = new Request<BuyTowerRequest, Response<BuyTowerResponse>>
        {
            TimeStamp = 9007199254740993,
            serviceName = BuyTowerRequest.serviceName,
            requestId = 1L << 32,
            content = new BuyTowerRequest { WaveSlotId = 3, TowerType = TowerType.none },
        };

        Assert.Equal(json, GameJson.Serialize(request));
        Assert.Equivalent(request, GameJson.Deserialize<Request<BuyTowerRequest, Response<BuyTowerResponse>>>(json));
        Assert.Equal("{}", GameJson.Serialize(new RushWallRequest()));
    }

    [Fact]
    public void AnAnswerMayLackItsContentOrCarryUnknownKeys()
    {
        Assert.Null(GameJson.Deserialize<Response<SignInResponse>>("""{"content":null}""")!.content);
        // Reading wave would throw if content were null, so this answer type must yield a usable
        // content even from a JSON null.
        Assert.Null(GameJson.Deserialize<Response<GetNextWaveResponse>>("""{"content":null}""")!.content.wave);

        var newer = GameJson.Deserialize<Response<UpdateFCMTokenResponse>>(
            """{"x":1,"content":{"y":[],"persisted":true}}"""
        )!;
        Assert.True(newer.content.persisted);
        // A key that the text lacks leaves its member null.
        Assert.Null(newer.responseBody);
    }
}
