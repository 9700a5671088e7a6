using Sondral.Server;

namespace Sondral.Playtest;

/// <summary>
/// Describes the save that a script starts from, beginning with a new player's:
/// <c>game.Prepare(save => save.PastTutorials().WavesWon(12).Building("bu_13").Hero("he_a_0", slot: 1).Rich())</c>.
/// </summary>
public sealed class PreparedSave(PlayerSave save)
{
    private const int TutorialTowerBase = 10;

    private bool brimming;

    /// <summary>For whatever has no word of its own here.</summary>
    public PreparedSave With(Action<PlayerSave> change)
    {
        change(save);
        return this;
    }

    /// <summary>Marks tutorials as finished, and nothing else.</summary>
    public PreparedSave Finished(params TutorialType[] tutorials) =>
        With(_ =>
            save.Progress.Tutorial.TutorialsFinished.AddRange(
                tutorials.Select(type => new TutorialFinished { TutorialType = type })
            )
        );

    /// <summary>
    /// What the tutorials leave behind: town hall, Seer's Hut, shrine, an archer tower, "he_c_0" in the first defender
    /// slot and two waves won. The notices for newcomers count as seen.
    /// </summary>
    /// <param name="except">Tutorials that are still to come, such as the map's.</param>
    public PreparedSave PastTutorials(params TutorialType[] except) =>
        AllLessonsDone(except)
            .Building(BuildingUtils.TownHallId)
            .Building(BuildingUtils.SeersHut)
            .Building(BuildingUtils.ShrineDuve)
            .Tower(TutorialTowerBase, TowerType.archer)
            .Hero("he_c_0", slot: 0)
            .WavesWon(2);

    /// <summary>Marks every tutorial but those named as finished, and the notices for newcomers as seen.</summary>
    public PreparedSave AllLessonsDone(params TutorialType[] except)
    {
        foreach (
            string notice in (string[])["MAPPROGRESS_INFO_SHOWED", News.ValkyriesIntroducedKey, News.DuveIntroducedKey]
        )
            Settings.Set(notice, 1);
        NewsMark.Announced.MarkSeen();
        return Finished([
            .. Enum.GetValues<TutorialType>().Except([TutorialType.NONE, TutorialType.TUTORIALS_COUNT, .. except]),
        ]);
    }

    public PreparedSave WavesWon(int count) => With(_ => save.Progress.WinWaveCount = count);

    public PreparedSave PlayerLevel(int level) =>
        With(_ =>
            save.User.ExperiencePoints = DataManager
                .GetTable(DataMap.TN_USER_LEVEL)
                .GetInt($"{level}", DataMap.USER_LEVEL.XP)
        );

    public PreparedSave Has(ResourceType type, int amount)
    {
        brimming &= type != ResourceType.food;
        return With(_ => save.Progress.Resources.SetResource(type, amount));
    }

    /// <summary>Plenty of all six resources, but no more food than the granary holds once the save is described.</summary>
    public PreparedSave Rich(int amount = 100_000)
    {
        foreach (var type in Enum.GetValues<ResourceType>())
            Has(type, amount);
        brimming = true;
        return this;
    }

    /// <summary>Brings the food of <see cref="Rich"/> down to the room of the town's granary, which the HUD reads it against.</summary>
    internal void Finish()
    {
        if (!brimming)
            return;
        var progress = save.Progress;
        int room = ResourceBuilding.GetMaxStock(
            ResourceType.food,
            ResourceBuilding.GetStockLevel(ResourceType.food, progress.Buildings)
        );
        progress.Resources.food = Math.Min(progress.Resources.food, room);
    }

    public PreparedSave Horns(HornType type, int amount) =>
        With(_ => save.Progress.Horns.First(stack => stack.Type == type).Ammount = amount);

    /// <summary>A finished building, or another level for one that stands. A house's level is its ordinal.</summary>
    /// <param name="tile">Its place on the town's grid; the next free one when not given.</param>
    public PreparedSave Building(string dataId, int level = 1, (int X, int Z)? tile = null)
    {
        if (dataId != BuildingUtils.HouseId && save.Progress.GetBuildingProgress(dataId) is { } standing)
            return With(_ => standing.Level = level);
        var (x, z) = tile ?? (dataId == BuildingUtils.TownHallId ? TownPlan.Hall : Plots.Find(save.Progress, dataId));
        save.AddBuilding(dataId, TownPlan.Center(x, z).fromEngine(), level);
        if (
            TownGameManager.GetBuildingData(dataId)!.Type
            is BuildingData.BuildingType.resources
                or BuildingData.BuildingType.townhall
        )
            save.Progress.ResourceBuildings.Add(
                new(dataId) { ResourceGatheringTimeStamp = App.Calendar.GetUtcNow().ToUnixTimeSeconds() }
            );
        return this;
    }

    public PreparedSave Builders(int count) =>
        With(_ => save.Progress.Builders = new BuildersProgress { buildersAmount = count, freeBuildersAmount = count });

    /// <summary>Clears so many of the town's obstacles, nearest first.</summary>
    public PreparedSave Cleared(int count) =>
        With(_ =>
            save.Progress.ClearedTownObstacles = [
                .. Enumerable.Range(1, count).Select(number => new TownObstacleProgress { Index = number }),
            ]
        );

    /// <summary>Every building there is, those with levels at the given one or their top, and all the houses.</summary>
    public PreparedSave FullTown(int level)
    {
        const int houses = 12;
        Cleared(12).Builders(BuildersManager.MAX_BUILDER_AMOUNT);
        int house = 0;
        foreach (
            var kind in Assets
                .LoadAll<BuildingData>(TownGameManager.KindsFolder)
                .Where(kind => kind.DataId != BuildingUtils.HouseId)
        )
        {
            var levels = DataManager.GetTable(
                DataManager.GetTable(DataMap.TN_BUILDING).GetValue(kind.DataId, DataMap.BUILDING.TABLE)
            );
            Building(
                kind.DataId,
                new Building(kind.DataId).CanUpgrade() ? Math.Min(level, levels.GetAllRows().Length) : 1
            );
            if (house < houses)
                Building(BuildingUtils.HouseId, ++house);
        }
        return this;
    }

    /// <summary>A finished tower, in place of any on that base.</summary>
    public PreparedSave Tower(int baseId, TowerType type, int level = 1)
    {
        save.Progress.TowerProgreses.RemoveAll(tower => tower.TowerBaseId == baseId);
        return With(_ => save.AddTower(baseId, TowerUtils.GetTowerIdForType(type), level));
    }

    public PreparedSave Wall(int level) => With(_ => save.Progress.WallProgress.Level = level);

    /// <summary>A hero, or another level for one who is owned.</summary>
    /// <param name="slot">A free defender slot to stand in, 0 to 3.</param>
    public PreparedSave Hero(string dataId, int level = 1, int? slot = null)
    {
        var hero = save.Progress.Heroes.Find(owned => owned.BaseProgress.DataId == dataId) ?? save.AddHero(dataId);
        hero.Level = level;
        if (slot is { } index)
            (save.Progress.DefendersSlots[index].AssignedHero, hero.State) = (hero, HeroState.defending);
        return this;
    }

    public PreparedSave Items(params string[] dataIds) => With(_ => Array.ForEach(dataIds, id => save.AddItem(id)));
}

public static class SavePreparation
{
    /// <summary>Stores the described save for this installation's guest. Call it in <see cref="Script.Prepare"/>.</summary>
    public static void Prepare(this GameHost game, Action<PreparedSave> describe) =>
        game.Server.EditSave(
            SessionManager.GetAppInstanceId(),
            save =>
            {
                var prepared = new PreparedSave(save);
                describe(prepared);
                prepared.Finish();
            }
        );
}
