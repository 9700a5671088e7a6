using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sondral.Server;

/// <summary>All that is stored about one player.</summary>
public sealed class PlayerSave
{
    public required User User { get; init; }
    public required GameProgress Progress { get; set; }

    [JsonInclude]
    internal string GuestHash { get; set; } = "";

    [JsonInclude]
    internal Ledger Ledger { get; set; } = new();

    [JsonInclude]
    internal Session Session { get; set; } = new();

    /// <summary>
    /// Whether basic horns spent with none stored are the shrine's tutorial horns. The client hands those out without a
    /// word to us when the shrine opens empty before the hero tutorial is done, so until they are spent it may show
    /// two more basic horns than we store. They are for the first hero, and once more for the hero tutorial's own summon.
    /// </summary>
    public bool OwesTutorialHorns =>
        Progress.Heroes.Count == 0
            ? Session.MayHoldTutorialHorns || TutorialHorns.AreDue(Progress)
            : !Ledger.LessonHornsGiven && TutorialHorns.AreDue(Progress);

    /// <summary>Gives the player a hero as a summon would.</summary>
    public HeroProgress AddHero(string dataId) => Roster.Recruit(Progress, dataId);

    /// <summary>Gives the player an unequipped weapon or accessory.</summary>
    public ItemProgress AddItem(string dataId)
    {
        // Sold items keep their ids in the vault.
        var id = Progress.Inventory.Items.Concat(Progress.ItemVault).Select(item => item.BaseProgress).NextObjectId();
        var item = new ItemProgress(dataId) { ItemProgressId = $"item_{id}" };
        item.BaseProgress.ObjectId = id;
        Progress.Inventory.Items.Add(item);
        return item;
    }

    public ChestProgress AddChest(Grade grade, ChestState state = ChestState.locked)
    {
        var chest = new ChestProgress
        {
            ChestProgressId = $"chest_{++Ledger.ChestsGiven}",
            Grade = grade,
            ChestState = state,
        };
        Progress.Chests.Add(chest);
        return chest;
    }

    /// <summary>Gives the player a finished building. A house's level is its ordinal.</summary>
    public BuildingProgress AddBuilding(string dataId, SerializableVector3 position, int level = 1)
    {
        var building = new BuildingProgress(dataId, position, Progress.Buildings.Count) { Level = level };
        building.BaseProgress.ObjectId = Progress.Buildings.Select(other => other.BaseProgress).NextObjectId();
        Progress.Buildings.Add(building);
        return building;
    }

    /// <summary>Gives the player a finished tower of the kind that the data id names.</summary>
    public TowerProgress AddTower(int baseId, string dataId, int level = 1)
    {
        var tower = new TowerProgress
        {
            DataId = dataId,
            Level = level,
            TowerBaseId = baseId,
            TowerType = TowerUtils.GetTowerTypeForId(dataId),
            UpgradingTo = TowerType.none,
        };
        Progress.TowerProgreses.Add(tower);
        return tower;
    }

    internal static PlayerSave FromJson(byte[] json)
    {
        var save =
            JsonSerializer.Deserialize(json, SaveJson.Default.PlayerSave)
            ?? throw new JsonException("The save is empty.");
        Roster.Link(save.Progress);
        return save;
    }

    /// <summary>Brings up to date what the client never sends but follows from the rest, and writes the save.</summary>
    public byte[] ToJson()
    {
        var json = new ArrayBufferWriter<byte>();
        WriteJson(json);
        return json.WrittenSpan.ToArray();
    }

    /// <inheritdoc cref="ToJson"/>
    internal void WriteJson(IBufferWriter<byte> json)
    {
        Progress.Builders = Builders.Count(Progress);
        Progress.WaveNumber = WaveResults.NumberAfter(Progress.WinWaveCount);
        using var writer = new Utf8JsonWriter(json);
        JsonSerializer.Serialize(writer, this, SaveJson.Default.PlayerSave);
    }
}
