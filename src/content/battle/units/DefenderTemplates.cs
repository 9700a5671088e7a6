namespace Sondral.Content;

/// <summary>The player's people: guards, and heroes as they go to battle.</summary>
public static class DefenderTemplates
{
    /// <summary>All who fight for the town wear its teal.</summary>
    public static readonly FigureLook Townsman = new()
    {
        Cloth = Color.Hex(0x1FA3AD),
        Trim = Color.Hex(0xF0E4C4),
        Beard = BeardStyle.Short,
        HairColor = FigureLook.Blond,
    };

    private const float HeroSize = 1.1f;

    public static void Register()
    {
        var soldier = Townsman with
        {
            Headgear = Headgear.NasalHelm,
            RightHand = GearKind.Sword,
            LeftHand = GearKind.Shield,
        };
        var shieldman = soldier with
        {
            Bulk = 1.22f,
            Garb = Garb.Mail,
            Cape = true,
            Headgear = Headgear.SpectacleHelm,
            RightHand = GearKind.Spear,
        };
        var berserker = Townsman with
        {
            Bulk = 1.15f,
            Headgear = Headgear.BeastHead,
            Pelt = Palette.Wool,
            Beard = BeardStyle.Long,
            RightHand = GearKind.GreatAxe,
        };
        AddGuard("generic_0", soldier);
        AddGuard(
            "generic_1",
            soldier with
            {
                Headgear = Headgear.SpectacleHelm,
                Cape = true,
                Fittings = Palette.Steel,
            }
        );
        AddGuard("shield_0", shieldman);
        AddGuard(
            "shield_1",
            shieldman with
            {
                Garb = Garb.Plate,
                Headgear = Headgear.WingedHelm,
                Fittings = Palette.Gold,
            }
        );
        AddGuard("berserker_0", berserker);
        AddGuard(
            "berserker_1",
            berserker with
            {
                Pelt = Palette.Snow,
                Cape = true,
                Fittings = Palette.Gold,
                WarPaint = Palette.Blue,
            }
        );

        foreach (var (id, asset) in HeroModels.All)
            Assets.AddTemplate($"{HeroFactory.HERO_RESOURCE_PATH}[{id}]{asset}", () => BuildHero(id));
        Assets.Add(HeroInstance.UnitDataPath, () => new UnitData { AiName = "AI_Hero", UnitType = UnitType.hero });
        Assets.Add(
            HeroTowerUnit.UnitDataPath,
            () => Shooters.Data(BehaviourGraphs.Tower) with { UnitType = UnitType.hero }
        );
        Assets.AddTemplate(
            HeroFactory.TowerHeroPath,
            () =>
                Shooters
                    .Watch(
                        new SceneObject("Tower hero"),
                        new HeroTowerUnit { modelScale = Shooters.Stature },
                        BehaviourGraphs.Tower
                    )
                    .Object
        );
    }

    private static SceneObject BuildHero(string id)
    {
        var root = new SceneObject("Hero");
        HeroModels.AddTo(root, id, Fighters.Stature * HeroSize);
        root.MakeFighter(isEnemy: false, Fighters.Stature * HeroSize);
        root.Require<NavAgent>().AreaMask |= 1 << Battlefield.GateArea;
        // The body passes on what his spheres sense, so that he knows of the heroes near him.
        root.Add<Body>();
        // The ring tells a hero from the guards and the enemy, whatever he wears.
        new SceneObject(HeroInstance.RingName, root) { Active = false }.Add(
            new Decal
            {
                Radius = 1.1f,
                Color = Palette.RuneLight.WithAlpha(0.8f),
                Fill = 0.15f,
            }
        );
        return root;
    }

    private static void AddGuard(string name, FigureLook look) =>
        Assets.AddTemplate(
            "Units/TowerUnits/towerUnit_" + name,
            () =>
            {
                var root = new SceneObject("Guard");
                root.AddFighter(look, isEnemy: false);
                // His spheres report to him alone: his barracks, whose child he is, would take an enemy who leaves
                // them for one who left its range, and have every guard let go of him.
                root.Add<Body>();
                root.Add(
                    new Guard
                    {
                        UnitData = new UnitData { AiName = BehaviourGraphs.Guard, UnitType = UnitType.guard },
                        SoundEffect = CombatSoundEffect.metal_weapon,
                    }
                );
                return root;
            }
        );
}
