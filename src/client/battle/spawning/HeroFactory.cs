namespace Sondral.Client;

// TODO(#8)
public sealed class HeroFactory : Behaviour
{
    public static HeroList HeroList { get; } = new();

    public static Villager SpawnVillager(VillagerType type, Vector3 position, SceneObject parent)
    {
        var villager = Assets.Create<Villager>($"Town/Villager/{type}", parent);
        villager.Initialize();
        return villager;
    }

    public HeroWalker SpawnHeroWalker(Hero hero, Vector3 position, SceneObject parent)
    {
        var walker = Assets
            .Require<Template>("Town/Walker/HeroWalker")
            .Create<HeroWalker>(position, Quaternion.Identity, parent);
        walker.Hero = hero;
        walker.Initialize();
        return walker;
    }

    public void Initialize(ProgressManager progressManager) { }
}
