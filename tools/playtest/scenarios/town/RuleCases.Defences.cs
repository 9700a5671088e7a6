namespace Sondral.Playtest;

// The defences' rushes, videos, specialisation, moves, rally points and posts.
internal static partial class RuleCases
{
    /// <summary>Where the late progress keeps an archers' tower at the level that specialises.</summary>
    public const int VeteranSlot = 1;

    /// <summary>Where the late progress keeps a guard tower.</summary>
    public const int BarracksSlot = 2;

    /// <summary>Where the late progress keeps the first of its strong towers, which the barracks swaps with.</summary>
    public const int StrongSlot = 5;

    /// <summary>A hero of the class that side towers take.</summary>
    public const string Archer = "he_b_2";

    /// <summary>Beside the barracks, in its own space.</summary>
    private static readonly Vector3 RallyPoint = new(4.5f, 0, 5.5f);

    /// <summary>The tower of the last move, whose job is collected afterwards.</summary>
    private static Tower? Moved;

    private static RuleCase VideoCase(
        string action,
        string route,
        Func<Player, bool?> client,
        object request,
        Action<Player> afterwards
    ) => new(action, [route], client, _ => request) { Afterwards = afterwards };

    private static void CollectSideTowers(Player player) =>
        CollectJob(player, SideTowers(player).TowerBuilt, () => SideTowers(player).TowerBuilt!.State);

    private static WaveObstacle? StandingBarricade(Player player) =>
        Barricade(player) is { IsBuilt: true } barricade && barricade.Object.ActiveInHierarchy ? barricade : null;

    private static void CollectBarricade(Player player) =>
        CollectJob(player, Barricade(player), () => Barricade(player).progress.State);

    /// <summary>Takes the first path that the chooser offers, as it opens.</summary>
    private static bool? Specialise(Player player)
    {
        player.EnterBattlefield();
        if (player.Slot(VeteranSlot).TowerBuilt is not { State: TowerState.idle, CanBeUpgraded: true } tower)
            return null;
        var menu = player.OpenMenu<TowerSelectionUI>(tower);
        if (!Tap(player, menu.startButton))
        {
            player.CloseMenu();
            return false;
        }
        var chooser = player.Find<UITowerUpgradeSelection>();
        bool offered = Tap(player, chooser.acceptUpgradeButton);
        if (!offered)
            player.Click(chooser.cancelUpgradeButton);
        player.WaitForServer();
        player.CloseMenu();
        return offered;
    }

    private static UpgradeTowerRequest SpecialiseRequest(Player player)
    {
        var tower = player.Slot(VeteranSlot).TowerBuilt;
        return new()
        {
            TowerBaseId = VeteranSlot,
            upgradeTowerDataId = TowerTables.Evolutions(tower?.TowerId, tower?.Level ?? 0).A,
        };
    }

    /// <summary>Starts the barracks' level-up, and then tries to move it.</summary>
    private static bool? MoveBusyTower(Player player)
    {
        player.EnterBattlefield();
        if ((Moved = player.Slot(BarracksSlot).TowerBuilt) is not { State: TowerState.idle } tower)
            return null;
        if (!Tap(player, player.OpenMenu<TowerSelectionUI>(tower).startButton))
        {
            player.CloseMenu();
            return null;
        }
        player.WaitForServer();
        return MoveToFreeBase(player, tower);
    }

    private static bool? MoveTower(Player player)
    {
        player.EnterBattlefield();
        return (Moved = player.Slot(TowerSlot).TowerBuilt) is { } tower ? MoveToFreeBase(player, tower) : null;
    }

    private static bool? MoveToFreeBase(Player player, Tower tower) =>
        FreeBase(player) is { } free ? MoveOnto(player, tower, free, free.Id) : null;

    /// <summary>Moves the tower by its menu onto a base, or onto the tower that stands on it.</summary>
    private static bool MoveOnto(Player player, Tower tower, Component place, int baseId)
    {
        var menu = player.OpenMenu<TowerSelectionUI>(tower);
        bool offered = Tap(player, menu.moveTowerButton);
        if (offered)
            player.Visit(place);
        player.WaitForServer();
        player.CloseMenu();
        return offered && tower.TowerBaseId == baseId;
    }

    /// <summary>
    /// Starts a level-up on a strong tower, and moves the idle barracks onto it. Only the tower that moves must be
    /// idle, so the two change places.
    /// </summary>
    private static bool? SwapOntoBusyTower(Player player)
    {
        player.EnterBattlefield();
        if (
            player.Slot(BarracksSlot).TowerBuilt is not { State: TowerState.idle } barracks
            || (Moved = player.Slot(StrongSlot).TowerBuilt) is not { State: TowerState.idle } busy
        )
            return null;
        if (!Tap(player, player.OpenMenu<TowerSelectionUI>(busy).startButton))
        {
            player.CloseMenu();
            return null;
        }
        player.WaitForServer();
        return MoveOnto(player, barracks, busy, StrongSlot);
    }

    private static MoveTowerRequest SwapRequest() =>
        new()
        {
            actualTowerBaseId = BarracksSlot,
            newTowerBaseId = StrongSlot,
            rallyPoint = Tower.DefaultRallyPoint.fromEngine(),
        };

    private static MoveTowerRequest MoveRequest(Player player) =>
        new()
        {
            actualTowerBaseId = Moved?.TowerBaseId ?? TowerSlot,
            newTowerBaseId = FreeBase(player)?.Id ?? 0,
            rallyPoint = Tower.DefaultRallyPoint.fromEngine(),
        };

    private static bool? SetRallyPoint(Player player)
    {
        player.EnterBattlefield();
        if (player.Slot(BarracksSlot).TowerBuilt is not GuardTower tower)
            return null;
        var menu = player.OpenMenu<TowerSelectionUI>(tower);
        bool offered = Tap(player, menu.setRallyPointButton);
        if (offered)
            player.Click(tower.Object.ToWorldPoint(RallyPoint));
        player.WaitForServer();
        player.CloseMenu();
        return offered;
    }

    /// <summary>Posts the archer on the back tower through the front one's menu, and calls him off again.</summary>
    private static bool? PostOnSideTower(Player player)
    {
        player.EnterBattlefield();
        if (
            SideTowers(player).TowerBuilt is not HeroTower { State: TowerState.idle } front
            || !player.Progress.Heroes.Exists(hero => hero.BaseProgress.DataId == Archer)
        )
            return null;
        var menu = player.OpenMenu<SideTowerSelectionUI>(front);
        if (!Tap(player, menu.selectHeroButtons[0]))
        {
            player.CloseMenu();
            return false;
        }
        var screen = menu.sideTowerHeroSelectionUI;
        player.Click(screen.rightTowerButton.SlotButton);
        player.PickHero(Archer);
        if (Stage.Find<AcceptCancelUI>() is { } leave)
            player.Click(leave.acceptButton);
        player.WaitForServer();
        var back = (HeroTower)player.TowerOn(Tower.BackSideTowerBase);
        bool posted = back.assignedHero?.HeroDataId == Archer;
        if (posted)
            player.Click(screen.rightTowerButton.UnassignButton);
        player.WaitForServer();
        player.Click(screen.backTowerButton);
        player.WaitForCamera();
        player.CloseMenu();
        return posted;
    }
}
