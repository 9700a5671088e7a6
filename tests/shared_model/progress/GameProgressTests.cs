/*
 * Guards the JSON form of saved and transmitted records, and the rules for merging and comparing
 * progress. The key tests serialize an empty record and compare names in order. The round-trip and
 * merge tests need records in which nothing holds its default, since a lost member would otherwise
 * look the same as a kept one. Fill builds those by reflection, and ToJson turns a record into an
 * object whose members can be compared one by one.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sondral.Model.Tests;

public sealed class GameProgressTests
{
    /// <summary>
    /// Fill raises this for each number or text, so neighbouring members get different values and a
    /// swap between them shows. It starts at 0 in each test, as xUnit makes a new instance for
    /// each.
    /// </summary>
    private int lastNumber;

    // Saved games and the protocol depend on these keys, misspellings included.
    [Theory]
    [InlineData(
        typeof(GameProgress),
        "SeersHutStartedTimestamp GameProgressId Resources Shards Horns Chests Heroes Inventory ItemVault Builders "
            + "Buildings MeadHall Locksmith Market ResourceBuildings DefendersSlots WallProgress TowerProgreses "
            + "WaveObstacles MissionsWon DailyGiftClaims DailyProgresses RaidsProgress MapCitiesProgress "
            + "CurrentCampaigns VideoReward Tutorial WaveNumber Version NextHeroIndex SeasonTime "
            + "ClearedTownObstacles MaxInvasions MaxPartySize TimesRaided NextInvasionId ZonesProgression "
            + "FirstLoginTimestamp WarFavor WinWaveCount CycleCount RaidPoints CurrentWaveType "
            + "CurrentWarDeclarationType WavesStreakCount LastCityRaidedId"
    )]
    [InlineData(
        typeof(HeroProgress),
        "HeroProgressId BaseProgress Level State RaidState Index MainWeapon SecondaryWeapon Necklace RightRing "
            + "LeftRing ResourceProgressId FirstHeroPowerFK FirstHeroPower SecondHeroPowerFK SecondHeroPower "
            + "ThirdHeroPowerFK ThirdHeroPower MainWeaponItemSlotId SecondaryWeaponItemSlotId NecklaceItemSlotId "
            + "RightRingItemSlotId LeftRingItemSlotId"
    )]
    [InlineData(
        typeof(WallProgress),
        "Level isUpgrading EventTimeStamp LeftTowerProgress RightTowerProgess Upgrading state"
    )]
    [InlineData(
        typeof(WaveObstacleProgress),
        "WaveObstacleProgressId WaveObstacleId BaseId Level State EventTimestamp WaveObstacleType"
    )]
    [InlineData(typeof(Horn), "HornId Type Ammount")]
    [InlineData(typeof(SquadModel), "SquadId Cost Path Time EssenceDrop Difficulty isBoss")]
    [InlineData(typeof(LiveData), "LiveEvents ValkirieChosenEvents")]
    [InlineData(
        typeof(Request<GetNextWaveRequest, Response<GetNextWaveResponse>>),
        "SignInId TimeStamp serviceName requestId content"
    )]
    [InlineData(typeof(Response<GetNextWaveResponse>), "serviceName responseBody content")]
    public void RecordsWriteEveryKeyInOrder(Type record, string keys) =>
        Assert.Equal(keys.Split(' '), ToJson(Activator.CreateInstance(record)).Select(member => member.Key));

    [Theory]
    [InlineData(typeof(GameProgress))]
    [InlineData(typeof(LiveData))]
    [InlineData(typeof(WaveModel))]
    [InlineData(typeof(WaveReport))]
    [InlineData(typeof(Request<PostWaveResultRequest, Response<PostWaveResultResponse>>))]
    [InlineData(typeof(Response<GetNextWaveResponse>))]
    public void AFullRecordSurvivesTheRoundTrip(Type type)
    {
        var record = Fill(type);

        // Since the filled record holds no defaults, a member that is dropped in writing or
        // reading comes back different and fails the comparison.
        Assert.Equivalent(record, GameJson.Deserialize(GameJson.Serialize(record), type), strict: true);
    }

    /// <summary>
    /// The building type travels as 2 and the position as an object with x, y and z. The
    /// constructor's last argument, 7, comes out as Order.
    /// </summary>
    [Fact]
    public void EnumerationsTravelAsIntegersAndVectorsAsObjects() =>
        Assert.Equal(
            """{"BaseProgress":{"DataId":"bu_3","ObjectId":0,"Type":2},"Level":1,"Position":{"x":1.5,"y":0,"z":-2},"""
                + "\"BuildingState\":0,\"EventTimeStamp\":0,\"Order\":7,\"HasPendNotification\":false}",
            GameJson.Serialize(new BuildingProgress("bu_3", new SerializableVector3(1.5f, 0, -2), 7))
        );

    /// <summary>
    /// A null leaves the member as the constructor set it, so Heroes stays a list and Ammount keeps
    /// its default. The key "warfavor" does not match WarFavor, so its 9 is lost, and "Longships"
    /// is skipped with its whole array.
    /// </summary>
    [Fact]
    public void ReadingSkipsNullsUnknownKeysAndKeysInTheWrongCase()
    {
        var progress = GameJson.Deserialize<GameProgress>(
            """{"WaveNumber":null,"Heroes":null,"warfavor":9,"Longships":[1],"Horns":[{"Ammount":null}]}"""
        )!;

        Assert.Equivalent(new GameProgress { Horns = [new Horn()] }, progress, strict: true);
    }

    /// <summary>
    /// The cases are no text at all, an array where an object belongs, a text where a number
    /// belongs, and a key given twice. Callers can rely on JsonException, or a type derived from
    /// it, for each.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"WarFavor":"many"}""")]
    [InlineData("""{"WarFavor":1,"WarFavor":2}""")]
    public void MalformedTextFailsWithOneKindOfError(string json) =>
        Assert.ThrowsAny<JsonException>(() => GameJson.Deserialize<GameProgress>(json));

    [Fact]
    public void ApplyProgressTakesAllButWhatTheClientKeeps()
    {
        // The server's side is filled and the local side is new, so a member that is not taken
        // over still differs afterwards.
        var server = (GameProgress)Fill(typeof(GameProgress));
        var local = new GameProgress();

        local.ApplyProgress(server);

        var sent = ToJson(server);
        // Compares by JSON value, so what remains are the members that ApplyProgress left alone. A
        // new member of GameProgress that it does not copy will turn up in this list.
        var kept = ToJson(local).Where(member => !JsonNode.DeepEquals(member.Value, sent[member.Key]));
        Assert.Equal(
            "SeersHutStartedTimestamp GameProgressId MeadHall Locksmith DailyGiftClaims DailyProgresses Version "
                + "NextHeroIndex SeasonTime MaxInvasions MaxPartySize NextInvasionId",
            string.Join(' ', kept.Select(member => member.Key))
        );
        Assert.Equal(1, local.Version);
        // The list itself is shared, not copied, so a later change through one progress is seen in
        // the other.
        Assert.Same(server.Buildings, local.Buildings);
    }

    [Fact]
    public void TicketsCompareByValueAndItemsByObjectIdAlone()
    {
        var ticket = new Ticket(new EntityId("bu_3", 2, EntityType.building), TicketType.BUILDING_CONSTRUCTION, 100);

        // The set finds a ticket with a separately built id, which needs both Equals and the hash
        // code to go by value, down into the EntityId.
        Assert.Contains(
            ticket with
            {
                id = new EntityId("bu_3", 2, EntityType.building),
            },
            new HashSet<Ticket> { ticket }
        );
        Assert.NotEqual(ticket, ticket with { id = new EntityId("bu_3", 2, EntityType.tower) });
        Assert.Equal(
            "{id: {dataId: bu_3, objectId: 2, entityType: building}, type: BUILDING_CONSTRUCTION, endTimestamp: 100}",
            ticket.ToString()
        );
        // The two have different data ids but the same object id, and count as equal; the next
        // pair has one data id but different object ids, and does not.
        Assert.Equal(new ItemProgress("itwe_0"), new ItemProgress("itac_0"));
        Assert.NotEqual(new ItemProgress("itwe_0"), new ItemProgress("itwe_0") { BaseProgress = { ObjectId = 1 } });
    }

    /// <summary>
    /// Keeps the members in the order they were written, on which the test of key order relies. A
    /// record that does not serialize to an object makes it throw.
    /// </summary>
    private static JsonObject ToJson(object? record) => JsonNode.Parse(GameJson.Serialize(record))!.AsObject();

    /// <summary>A value in which no member, however deep, holds its default.</summary>
    private object Fill(Type type)
    {
        // Uses the number 1 whatever the enumeration, because 0 is the default.
        if (type.IsEnum)
            return Enum.ToObject(type, 1);
        // A text becomes the digits of the number, and a bool becomes true, as the number is never
        // 0 here.
        if (type.IsPrimitive || type == typeof(string))
            return Convert.ChangeType(++lastNumber, type);
        // Arrays need their own case: they have a fixed size, so the list branch below could not
        // add to one.
        if (type == typeof(string[]))
            return new[] { (string)Fill(typeof(string)) };

        // Takes the public constructor with the fewest parameters and fills its arguments in the
        // same way. A struct that declares none has no constructor to find, and is made by the
        // Activator instead.
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        var value = constructor is null
            ? Activator.CreateInstance(type)!
            : constructor.Invoke([.. constructor.GetParameters().Select(parameter => Fill(parameter.ParameterType))]);
        // One element is enough to make a list differ from an empty one. The element type comes
        // from the list's generic argument.
        if (value is IList list)
        {
            list.Add(Fill(type.GenericTypeArguments[0]));
            return list;
        }

        // Each public property needs a setter, or SetValue throws. Structs work too, since value
        // holds the boxed copy that is changed and returned. A type that contained itself would
        // recurse without end.
        foreach (var property in type.GetProperties())
            property.SetValue(value, Fill(property.PropertyType));
        return value;
    }
}
