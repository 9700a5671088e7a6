namespace Sondral.Client;

// What interrupts a wave: a boss's entrance, and the finding of a map piece.
public partial class WaveGameManager
{
    /// <summary>Opens the next zone of the world map and gives its number.</summary>
    public Func<int> unlockMapZone = () => -1;

    /// <summary>Once the battle is decided, or the boss slain, there is nothing to present.</summary>
    public void PresentBoss(Boss boss, Waypoint waypoint, Action? callback = null)
    {
        if (IsOnPlayingWavePhase() && !boss.IsDead())
            Run(Presentation(boss, waypoint, callback));
        else
        {
            boss.BossPresented = true;
            callback?.Invoke();
        }
    }

    public void PickUpMapPiece(SceneObject mapPieceObject)
    {
        if (gamePhase != GamePhase.mapPiece)
            Log.Error("Wrong Game Phase to pick up map piece");
        UnlockNewMapZone();
        Run(PickUp(mapPieceObject.Require<MapPiece>()));
    }

    public void UnlockNewMapZone() =>
        TicketManager.Instance.RaiseTicket(
            new Ticket(new EntityId("mapZoneUnlocked", unlockMapZone(), EntityType.map), TicketType.NEW_MAP_PIECE, 0)
        );

    private IEnumerator<Wait> PickUp(MapPiece piece)
    {
        yield return piece.PickUpPiece();
        // Between waves the last one's empty field would count as another victory.
        if (gamePhase is GamePhase.mapPiece or GamePhase.wave)
            CheckWin();
    }

    private IEnumerator<Wait> Presentation(Boss boss, Waypoint waypoint, Action? callback)
    {
        gamePhase = GamePhase.presentation;
        var heroes = Defenders.Where(hero => hero.Deployed).ToList();
        SetBattleRunning(false, boss, heroes);
        Interface.HideWavePlayUI();
        yield return Wait.EndOfFrame;

        yield return Run(new BossShow(AreaManager, boss, waypoint).Play());

        SetBattleRunning(true, boss, heroes);
        boss.BossPresented = true;
        Interface.ShowWavePlayUI();
        gamePhase = GamePhase.wave;
        callback?.Invoke();
    }

    /// <summary>Clears the stage for a boss, who keeps the ship that he stands on, or brings everyone back.</summary>
    internal void SetBattleRunning(bool running, Boss boss, List<HeroInstance> heroes)
    {
        foreach (var squad in Squads)
        {
            if (squad.Exists() && squad.IsBoat && !squad.HasUnit(boss))
                squad.SetActive(running);
        }
        // Those on deck come and go with their ship.
        foreach (var enemy in GetAllUnits(Squads).Where(enemy => enemy.Exists() && enemy.Object.Parent is null))
        {
            enemy.Deployed = running;
            // The fallen stay away: switched on again, they would stand up.
            if (!enemy.IsBoss)
                enemy.SetActive(running && !enemy.IsPLayingDeathAnimation);
        }
        heroes.ForEach(hero => hero.Deployed = running);
        towers.ForEach(running ? tower => tower.DeployTowerUnits() : tower => tower.UndeployTowerUnits());
    }
}
