/*
 * Supplies hero figures, portraits and hall totems as templates, built from table rows and
 * code-made looks. Register hands the builders over as lambdas and then lets Equipment register
 * its own content. Figures and portraits both go through AddTo, which joins hero, character and
 * preview rows with a HeroLooks entry, scales the rig and returns the references the game uses.
 * Portrait replaces the pose and scale that AddTo has set, so those changes must come after that
 * call. Totem depends on a skill alone and reads no table.
 */
namespace Sondral.Content;

/// <summary>The heroes as figures, with empty hands for the game to arm; their portraits; and the totems of the hall.</summary>
public static class HeroModels
{
    /// <summary>
    /// Height of the figure before scaling. AddTo divides the table's height by it, so a hero of
    /// 2.07 gets a scale of 1.15.
    /// </summary>
    private const float FigureHeight = 1.8f;

    /// <summary>Each hero's id with the asset name that its resource paths end in.</summary>
    public static IEnumerable<(string Id, string Asset)> All => HeroLooks.All.Select(hero => (hero.Id, hero.Asset));

    public static void Register()
    {
        foreach (var (id, asset) in All)
        {
            Assets.AddTemplate($"Units/Characters/[ch_{id}]{asset}", () => AddTo(new SceneObject(asset), id).Object);
            SpriteMapContent.AddPortrait(id, () => Portrait(id));
        }
        foreach (
            var skill in (SkillType[])
                [SkillType.berserker, SkillType.warrior, SkillType.archer, SkillType.healer, SkillType.tank]
        )
        {
            // The warrior's path alone carries the prefix: BASE_totem_warrior stands beside
            // totem_archer.
            string prefix = skill == SkillType.warrior ? "BASE_" : "";
            Assets.AddTemplate($"UI/HeroHall/HeroHallTotems/{prefix}totem_{skill}", () => Totem(skill));
        }
        Equipment.Register();
    }

    /// <summary>Puts the hero's figure under an object, and its reference points on that object.</summary>
    /// <param name="scale">On top of the hero's own height.</param>
    public static HeroReferences AddTo(SceneObject root, string heroId, float scale = 1)
    {
        // The hero row leads to the character row through CHARACTER_INDEX, while the look and the
        // preview row are found by the hero's own id.
        var hero = DataManager.GetTable(DataMap.TN_HERO).RequireRow(heroId);
        var character = DataManager
            .GetTable(DataMap.TN_CHARACTER_ASSETS)
            .RequireRow(hero.GetValue(DataMap.HERO.CHARACTER_INDEX));
        var skill = hero.GetEnum<SkillType>(DataMap.HERO.COMBAT_SKILL);
        // Single throws when no look, or more than one, has this id. The with expression makes a
        // copy, so the fittings and quiver of this hero don't end up in the shared list.
        var look = HeroLooks.All.Single(entry => entry.Id == heroId).Look with
        {
            Fittings = Equipment.Fittings(hero.GetEnum<Grade>(DataMap.HERO.GRADE)),
            Quiver = skill == SkillType.archer,
        };

        var rig = root.AddFigure(look, StyleOf(skill));
        float height = DataManager
            .GetTable(DataMap.TN_HERO_PREVIEW)
            .RequireRow(heroId)
            .GetFloat(DataMap.HERO_PREVIEW.HEIGHT);
        // The scale goes on the rig and not on the root, so floor and spawn, which are the root
        // itself, don't change with the hero's height.
        rig.Object.LocalScale = new Vector3(scale * height / FigureHeight);
        rig.Object.Require<MeshRenderer>().Material = Figures.Livery(
            TableColor(character.GetValue(DataMap.CHARACTER_ASSETS.COLOR_0)),
            TableColor(character.GetValue(DataMap.CHARACTER_ASSETS.COLOR_1))
        );
        rig.Socket("spine");
        // LeftHand and Shield share the left grip, so whatever is put on either one sits at the
        // same spot.
        return root.Add(
            new HeroReferences
            {
                hip = rig.Socket("hip"),
                head = rig.Socket("head"),
                floor = root,
                spawn = root,
                gender = character.GetEnum<HeroGender>(DataMap.CHARACTER_ASSETS.GENDER),
                RightHand = rig.Socket(FigureBones.RightGrip),
                LeftHand = rig.Socket(FigureBones.LeftGrip),
                Shield = rig.Socket(FigureBones.LeftGrip),
            }
        );
    }

    private static FightingStyle StyleOf(SkillType skill) =>
        skill switch
        {
            SkillType.archer => FightingStyle.Bow,
            SkillType.healer => FightingStyle.Staff,
            SkillType.tank => FightingStyle.TwoHanded,
            _ => FightingStyle.OneHanded,
        };

    /// <summary>
    /// Turns a cell such as "200;40;10" into red, green and blue. A part that isn't a whole number
    /// makes int.Parse throw, and any count other than three reaches the FormatException.
    /// </summary>
    private static Color TableColor(string cell) =>
        cell.Split(';').Select(int.Parse).ToArray() is [var r, var g, var b]
            ? Color.FromBytes(r, g, b)
            : throw new FormatException($"Not a colour: \"{cell}\".");

    private static ModelTexture Portrait(string heroId)
    {
        var sitter = new Template(() =>
        {
            var root = AddTo(new SceneObject("Sitter"), heroId).Object;
            // Drops the fighting stance and the height scale that AddTo applied. With the scale
            // back at one, the fixed Focus below can serve short and tall heroes alike.
            var rig = root.GetInChildren<Rig>()!;
            (rig.StillPose, rig.Object.LocalScale) = (
                FigureGraph.For(FightingStyle.Unarmed).States[0].Clip.Pose,
                Vector3.One
            );
            return root;
        });
        // The focus is centred at 1.52 on a figure 1.8 high, so the picture closes in on the head
        // instead of the whole body.
        return new ModelTexture(sitter, 320, 384)
        {
            Focus = Bounds.Around(new(0, 1.52f, 0), new(0.3f, 0.52f, 0.2f)),
            Pitch = 2,
            Turn = 18,
            Margin = 0,
        };
    }

    /// <summary>A carved post hung with the class's weapon, which stands in for a hero not yet met.</summary>
    private static SceneObject Totem(SkillType skill)
    {
        var weapon = skill switch
        {
            SkillType.berserker => GearKind.GreatAxe,
            SkillType.archer => GearKind.Bow,
            SkillType.healer => GearKind.Staff,
            SkillType.tank => GearKind.Maul,
            _ => GearKind.Sword,
        };
        var totem = new SceneObject("Totem");
        totem.AddModel(
            "Model",
            Meshes.Get(
                $"heroes/totem {skill}",
                m =>
                {
                    using (m.At(0, 0, -0.1f, scale: 0.6f))
                        m.Idol(default, 3.3f);
                    // The inner frame turns the weapon before the outer one tilts and places it.
                    // The quarter turn brings an edge that lies along z round to the side; the
                    // staff is left unturned.
                    using (m.At(-0.1f, weapon == GearKind.Sword ? 0.4f : 0.7f, 0.3f, roll: -14, scale: 0.85f))
                    using (m.At(default(Vector3), turn: weapon == GearKind.Staff ? 0 : 90))
                        m.Gear(weapon, new GearLook { Fine = true });
                }
            )
        );
        return totem;
    }
}
