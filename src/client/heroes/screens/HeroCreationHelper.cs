namespace Sondral.Client;

/// <summary>Makes the figures that stand on the stages of the hero windows.</summary>
public static class HeroCreationHelper
{
    private const string TotemFolder = "UI/HeroHall/HeroHallTotems/";

    /// <summary>The hero with the weapons in the slots, or else those of the class, saluting.</summary>
    public static SceneObject CreateHeroPreview(Hero hero, ItemManager itemManager)
    {
        var model = Assets.Create(HeroFactory.ModelPath(hero.HeroDataId));
        model.Children[0].Layer = EngineLayers.UNITMODEL_INDEX;
        var references = model.Require<HeroReferences>();
        references.ClearWeapons();

        var record = hero.HeroProgress;
        Arm(record.MainWeapon);
        if (record.SecondaryWeapon.SlotState != ItemSlot.ItemSlotState.blocked)
            Arm(record.SecondaryWeapon);
        PlayHeroAnimation(model.GetInChildren<Animator>());
        return model;

        void Arm(ItemSlot slot)
        {
            var weapon = slot.ItemProgress is { } held
                ? new Weapon(held.BaseProgress.DataId)
                : itemManager.GetDefaultWeapon(hero.Skill, slot.SlotType);
            if (weapon is not null)
                ItemManager.InstantiateWeapon(weapon, references, slot.SlotType);
        }
    }

    /// <summary>The totem that stands in for a hero whom the player has not met.</summary>
    public static SceneObject SelectBlockedHero(SkillType skillType) =>
        GetSkillTypeTotem(skillType)?.Create(Vector3.Zero, Quaternion.Identity)
        ?? throw new ArgumentException($"The class \"{skillType}\" has no totem.", nameof(skillType));

    public static Template? GetSkillTypeTotem(SkillType type) =>
        type switch
        {
            SkillType.any => null,
            SkillType.warrior => Assets.Load<Template>(TotemFolder + "BASE_totem_warrior"),
            _ => Assets.Load<Template>($"{TotemFolder}totem_{type}"),
        };

    public static void PlayHeroAnimation(Animator? heroAnimator) => heroAnimator.OrNull()?.Play("SelectionAction");
}
