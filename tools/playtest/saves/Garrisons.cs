namespace Sondral.Playtest;

/// <summary>Whole defences for a prepared save.</summary>
public static class Garrisons
{
    private const int FirstSpecialisedLevel = 25;

    /// <summary>What stands on the slots 1 to 12, before and after it is specialised.</summary>
    private static readonly (TowerType Plain, TowerType Special)[] Towers =
    [
        (TowerType.rocks, TowerType.barrage),
        (TowerType.soldiers, TowerType.shieldmen),
        (TowerType.ballista, TowerType.sniper),
        (TowerType.soldiers, TowerType.berserkers),
        (TowerType.archer, TowerType.fireTower),
        (TowerType.ballista, TowerType.harpoon),
        (TowerType.rocks, TowerType.slowdown),
        (TowerType.archer, TowerType.doubleShot),
        (TowerType.soldiers, TowerType.shieldmen),
        (TowerType.archer, TowerType.doubleShot),
        (TowerType.ballista, TowerType.harpoon),
        (TowerType.archer, TowerType.fireTower),
    ];

    /// <summary>The slots in the field that so many wins have opened, oldest first.</summary>
    public static int[] OpenSlots(int wins) =>
        [.. Enumerable.Range(1, Towers.Length).Where(slot => WinsFor(slot) <= wins).OrderBy(WinsFor)];

    /// <summary>The tower level that the waves are made for.</summary>
    public static int SteadyLevel(int wave) => 1 + wave * 3 / 10;

    private static int WinsFor(int slot) =>
        DataManager.GetTable(DataMap.TN_SLOT_TOWERS).GetInt($"{slot}", DataMap.SLOT_TOWERS.WAVE_ID);

    extension(PreparedSave save)
    {
        /// <summary>A tower of every kind on the twelve slots, and a wall to match.</summary>
        public PreparedSave Garrison(int level) => save.Garrison(level, Enumerable.Range(1, Towers.Length));

        /// <summary>The same on some of the slots.</summary>
        public PreparedSave Garrison(int level, IEnumerable<int> slots)
        {
            foreach (int slot in slots)
            {
                var (plain, special) = Towers[slot - 1];
                save.Tower(slot, level < FirstSpecialisedLevel ? plain : special, level);
            }
            return save.Wall(level);
        }

        /// <summary>No tower, no obstacle and no hero at a post.</summary>
        public PreparedSave Disarmed() =>
            save.With(stored =>
            {
                stored.Progress.TowerProgreses.Clear();
                stored.Progress.WaveObstacles.Clear();
                stored.Progress.DefendersSlots.ForEach(slot => slot.AssignedHero = null);
                stored.Progress.Heroes.ForEach(hero => hero.State = HeroState.available);
            });

        /// <summary>A warrior, a berserker, an archer and a healer in the four defender slots.</summary>
        public PreparedSave FourDefenders(int level) =>
            save.Hero("he_c_0", level, slot: 0)
                .Hero("he_a_0", level, slot: 1)
                .Hero("he_a_2", level, slot: 2)
                .Hero("he_a_4", level, slot: 3);

        /// <summary>Both side towers, with an archer on the front one.</summary>
        public PreparedSave SideTowers(int level, string heroId = "he_b_2") =>
            save.Tower(WaveGameManager.SIDETOWER_ID, TowerType.side_a, level)
                .Tower(WaveGameManager.BACK_SIDETOWER_ID, TowerType.side_b, level)
                .Hero(heroId, level)
                .With(stored =>
                {
                    var hero = stored.Progress.Heroes.Single(owned => owned.BaseProgress.DataId == heroId);
                    hero.State = HeroState.onTower;
                    stored.Progress.TowerProgreses.Single(tower => tower.TowerType == TowerType.side_a).AssignedHero =
                        hero;
                });

        public PreparedSave Obstacle(string baseId, int level = 1) =>
            save.With(stored =>
                stored.Progress.WaveObstacles.Add(new WaveObstacleProgress { BaseId = baseId, Level = level })
            );
    }
}
