namespace Sondral.Client;

// TODO(#10)
public static class AssignmentManager
{
    public static WalkerManager? WalkerManager { get; set; }

    public static void Initialize(GameManager gameManager) { }

    public static void UnassignHero(Hero hero, bool clearState) { }

    public static void AssignHeroToTower(Hero hero, Tower tower) { }
}
