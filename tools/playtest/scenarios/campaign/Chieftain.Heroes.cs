namespace Sondral.Playtest;

// Finding heroes, training them and sending them out.
internal sealed partial class Chieftain
{
    /// <summary>The least chance, in per cent, at which he raids.</summary>
    private const int FairOdds = 60;

    /// <summary>The heroes' levels, summed, at which he will look at the map again.</summary>
    private int levelsForNextRaid;

    /// <summary>The stores he waits for after a raid that asked more food than he had.</summary>
    private int foodForNextRaid;

    public int Cities => Progress.LastCityRaidedId is { } id ? CityRows.GetInt(id, DataMap.PROGRESS_MAP_CITY.ORDER) : 0;

    private static DataTable CityRows => DataManager.GetTable(DataMap.TN_PROGRESS_MAP_CITY);

    private static IEnumerable<Hero> Posted =>
        HeroFactory.HeroList.Where(hero => hero.HeroProgress.State != HeroState.available);

    private static IEnumerable<Hero> Spare =>
        HeroFactory.HeroList.Except(Posted).OrderByDescending(hero => hero.GetPowerLevel());

    /// <summary>Only an archer with a bow in hand can be put on a side tower.</summary>
    private static Hero? SpareArcher =>
        Spare.FirstOrDefault(hero =>
            hero.Skill == SkillType.archer
            && HeroFactory.HeroList.FilterByEquipedWeapon(WeaponType.bow).Contains(hero.HeroDataId)
        );

    private static int LevelOf(Hero hero) => hero.HeroProgress.Level;

    private bool Summon()
    {
        if (Progress.Horns.Find(stack => stack.Ammount > 0) is not { } horns)
            return false;
        GoTo(AreaManager.Areas.town);
        player.Click(player.Hud.summonButton);
        var shrine = player.Find<HeroSummon>();
        player.Click(horns.Type == HornType.Basic ? shrine.basicSummonbutton : shrine.advancedSummonButton);
        player.WaitForServer();
        player.WaitUntil(() => shrine.armringSelectionContainer.Active, 20);
        player.Click(shrine.backButton);
        Tell($"a {horns.Type} horn, and now {HeroFactory.HeroList.Count} heroes");
        return true;
    }

    private bool PostHero()
    {
        int slot = Progress.DefendersSlots.FindIndex(post => post.AssignedHero is null);
        if (slot < 0 || Spare.FirstOrDefault() is not { } hero)
            return PostArcher();
        GoTo(AreaManager.Areas.wave);
        player.Click(player.OpenMenu<WallSelectionUI>(player.Battle.WaveWall).heroSelectionButtons[0]);
        var posts = player.Find<DefenderUI>();
        player.Click(posts.HeroSlots[slot].SlotButton);
        player.PickHero(hero.HeroDataId);
        player.Click(posts.BackButton);
        player.WaitForCamera();
        improvementsDue--;
        return true;
    }

    private bool PostArcher()
    {
        if (
            SpareArcher is not { } archer
            || player.Slot(Tower.FrontSideTowerBase).TowerBuilt is not { State: TowerState.idle } front
        )
            return false;
        // The window shows its posts only once it has opened, so he goes by the towers themselves.
        var posts = player.Battle.GetSideTowers().OfType<HeroTower>().ToList();
        int empty = posts.FindIndex(tower => tower.assignedHero is null);
        if (empty < 0)
            return false;
        GoTo(AreaManager.Areas.wave);
        player.Click(player.OpenMenu<SideTowerSelectionUI>(front).selectHeroButtons[0]);
        var towers = player.Find<SideTowerHeroSelectionUI>();
        player.Click((empty == 0 ? towers.leftTowerButton : towers.rightTowerButton).SlotButton);
        player.PickHero(archer.HeroDataId);
        player.Click(towers.backTowerButton);
        player.WaitForCamera();
        return true;
    }

    private bool TrainHero()
    {
        var pupil = Posted.MinBy(LevelOf)!;
        if (!CanPay())
            return false;
        int goal = Posted.Max(LevelOf) + 1;
        var window = player.OpenHero(pupil.HeroDataId);
        while (CanPay() && LevelOf(pupil) < goal)
            player.Click(window.levelUpButton);
        player.CloseHero();
        improvementsDue--;
        return true;

        bool CanPay() => pupil.GetNextLevelEssenceCost() <= Wallet.classPoints;
    }

    private bool Raid()
    {
        if (!IsRaidDue() || Posted.Sum(LevelOf) < levelsForNextRaid)
            return false;
        player.OpenMap();
        if (!TutorialManager.IsCompletedTutorial(TutorialType.MAP_TUTORIAL))
            FollowMapLesson();
        player.WaitForMap();
        while (IsRaidDue() && TakeCity()) { }
        player.LeaveMap();
        return true;
    }

    /// <summary>The town's defence comes first: he takes no more cities than he has won waves.</summary>
    private bool IsRaidDue() => Cities < Progress.WinWaveCount && HasFoodForRaid();

    private bool HasFoodForRaid() =>
        Wallet.food >= foodForNextRaid
        && CityRows
            .GetAllRows()
            .Single(row => row.GetInt(DataMap.PROGRESS_MAP_CITY.ORDER) == Cities + 1)
            .GetInt(DataMap.PROGRESS_MAP_CITY.FOOD) <= Wallet.food;

    private bool TakeCity()
    {
        int order = Cities + 1;
        var plan = player.PlanRaid();
        player.Click(plan.FillButton);
        int odds = int.Parse(plan.odds.ChanceOfSuccess.Text.TrimEnd('%'));
        // The window's price is what counts: the map may aim at a dearer city than the one he counts on.
        bool isFed = plan.RaidButton.Interactable;
        if (odds < FairOdds || !isFed)
        {
            if (odds < FairOdds)
                levelsForNextRaid = Posted.Sum(LevelOf) + 3;
            else
                foodForNextRaid = Wallet.food + 1;
            player.Click(plan.HideButton);
        }
        else
        {
            player.Click(plan.RaidButton);
            player.Find<PopUp>(result => result is RaidVictoryPopup or RaidDefeatPopUp, Player.RaidTime);
        }
        player.WaitForMap();
        Tell(
            $"city {order} at {odds}%: {(Cities == order ? "taken" : odds < FairOdds || !isFed ? "left for later" : "lost")}"
        );
        return Cities == order;
    }
}
