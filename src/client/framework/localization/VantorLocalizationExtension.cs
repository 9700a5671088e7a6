/*
 * Turns heroes, items, powers, buildings and other game things into texts of the current language.
 * The helpers form a key, often a constant prefix plus an id, and pass it to GetText of the
 * extended VantorLocalization, which gives the empty text for a missing key. Calls with further
 * arguments go through string.Format, so they fill placeholders in the text; calls with the key
 * alone return the text untouched, braces included. A few helpers answer a case they do not know
 * with fixed English and no lookup.
 */
namespace Sondral.Client;

/// <summary>Builds the text keys of the game's things, so that no screen spells one.</summary>
public static class VantorLocalizationExtension
{
    public const string CLASS_PREFIX = "class_";
    /// <summary>
    /// Shared by factions, unit types, resources, items, powers and buildings, so two of them with
    /// the same id would show the same text.
    /// </summary>
    public const string NAME_PREFIX = "name_";
    public const string EVENT_TITLE_PREFIX = "event_title_";
    public const string DESCRIPTION_PREFIX = "description_";
    public const string FUNTIONALITY_PREFIX = "functionality_";
    public const string HERO_PREFIX = "heroname_";

    /// <summary>
    /// The step number is appended, so step 3 of FTUE reads "tutorial_ftue_step_3". A prefix cannot
    /// be derived from the enum name: MAP_TUTORIAL uses "new_tutorial_raid_step_".
    /// </summary>
    private static readonly Dictionary<TutorialType, string> TutorialPrefixes = new()
    {
        [TutorialType.FTUE] = "tutorial_ftue_step_",
        [TutorialType.HERO_TUTORIAL] = "tutorial_hero_step_",
        [TutorialType.FTUE2] = "tutorial_ftue2_step_",
        [TutorialType.SEERSHUT_TUTORIAL] = "tutorial_seershut_step_",
        [TutorialType.INVENTORY_TUTORIAL] = "tutorial_inventory_step_",
        [TutorialType.LOCKSMITH_TUTORIAL] = "tutorial_locksmith_step_",
        [TutorialType.MARKET_TUTORIAL] = "tutorial_market_step_",
        [TutorialType.RAIDS_TUTORIAL] = "tutorial_raids_step_",
        [TutorialType.FTUE3] = "tutorial_ftue3_step_",
        [TutorialType.FTUE_HERO_LINK] = "tutorial_ftue_hero_link_step_",
        [TutorialType.RAIDS_BIG_CITY] = "tutorial_raids_big_city_step_",
        [TutorialType.MAP_TUTORIAL] = "new_tutorial_raid_step_",
    };

    extension(VantorLocalization texts)
    {
        public string GetDay(int day) => texts.GetText("common_day", day);

        public string GetHeroName(Hero hero) => texts.GetText(hero.HeroName);

        // The id is not a key itself; the key is read from the hero's row. The overload for a Hero
        // uses its HeroName as the key instead, so the two can give different texts for one hero.
        public string GetHeroName(string heroId) => texts.GetText(LongNameKey(heroId));

        // The NAME column holds a text key, used as it stands, not a name fit to show.
        public string GetBossName(string bossId) =>
            texts.GetText(DataManager.GetTable(DataMap.TN_BOSS).GetValue(bossId, DataMap.BOSS.NAME));

        public string GetClassName(SkillType skill) => texts.GetText(CLASS_PREFIX + Lower(skill));

        public string GetFactionName(string factionId) => texts.GetText(NAME_PREFIX + Lower(factionId));

        public string GetUnitTypeName(UnitType unitType) => texts.GetUnitTypeName(unitType.ToString());

        public string GetUnitTypeName(string unitTypeName) => texts.GetText(NAME_PREFIX + Lower(unitTypeName));

        public string GetEventTitle(string eventNameId) => texts.GetText(EVENT_TITLE_PREFIX + Lower(eventNameId));

        // The time is formatted first and inserted at {0}, so each language can place it where its
        // sentence needs it.
        public string GetEventTimeRemaining(long eventTime) =>
            texts.GetText(
                "war_declaration_ends_in",
                TimeManager.FormatTime(eventTime, TimeManager.TimeFormat.flexible, TimeManager.TimeType.absolute)
            );

        // Gives the key without its prefix, so that name and description share it. Shards have one
        // key for all heroes, and a horn is basic only if its ItemName is exactly "Basic". Other
        // items use their data id with its case unchanged, which must match the table's key
        // exactly.
        public string GetItemLocalizationKey(Item item) =>
            item.ItemProgress.ItemType switch
            {
                ItemType.shard => "shard",
                ItemType.horn => item.ItemName == nameof(HornType.Basic) ? "basic_horn" : "advanced_horn",
                ItemType.chest => "chest_" + Lower(item.Grade),
                _ => item.ItemProgress.BaseProgress.DataId,
            };

        // The id keeps its case here, unlike faction and unit type names, which are lowered first.
        public string GetResourceName(string resource_id) => texts.GetText(NAME_PREFIX + resource_id);

        public string GetItemName(Item item) => texts.ItemText(NAME_PREFIX, item);

        public string GetItemDescription(Item item) => texts.ItemText(DESCRIPTION_PREFIX, item);

        public string GetPowerName(HeroPower power) => texts.GetText(NAME_PREFIX + PowerKey(power));

        public string GetPowerDescription(HeroPower power) => texts.PowerText(power, power.values);

        // Fills the same text as the overload without a level, but with that level's figures in
        // place of the power's own values.
        public string GetPowerDescription(HeroPower power, int level) =>
            texts.PowerText(power, power.GetLevelValues(level));

        public string GetBuildingName(string buildingId) => texts.GetText(NAME_PREFIX + buildingId);

        public string GetBuildingDescription(string buildingId) => texts.GetText(DESCRIPTION_PREFIX + buildingId);

        public string GetBuildingFunctionality(string buildingId) => texts.GetText(FUNTIONALITY_PREFIX + buildingId);

        // A type without a prefix yields a message naming it, which is not translated.
        public string GetTutorialStepText(TutorialType tutorialType, int tutorialStep) =>
            TutorialPrefixes.TryGetValue(tutorialType, out string? prefix)
                ? texts.GetText(prefix + tutorialStep)
                : $"Tutorial Type: {tutorialType} - Not Found.";

        public string GetOrderCriteriaName(OrderCriteria criteria) =>
            criteria switch
            {
                OrderCriteria.battlePower => texts.GetText("common_battlepower"),
                OrderCriteria.level => texts.GetText("common_level"),
                OrderCriteria.grade => texts.GetText("common_grade"),
                _ => "Criteria",
            };

        public string TextLevelRequirement(int level) => texts.GetText("common_level_requirement", level);

        public string TextLevel(int level) => texts.Abbreviated("common_level_min", level);

        public string TextBattlepower(int battlepower) => texts.Abbreviated("common_battlepower_min", battlepower);

        // Ids are compared exactly, and an unlisted one yields the fixed English text. "bu_13" is
        // the one case that joins two texts, with a slash between them.
        public string BuildingSpecialButtonText(BuildingProgress building) =>
            building.BaseProgress.DataId switch
            {
                "bu_0" or "bu_3" or "bu_4" or "bu_5" or "bu_6" => texts.GetText("common_collect"),
                "bu_1" or "bu_2" or "bu_28" or "bu_29" => texts.GetText("common_build"),
                "bu_9" => texts.GetText("common_summon"),
                "bu_11" => texts.GetText("common_gifts"),
                "bu_13" => $"{texts.GetText("common_buy")}/{texts.GetText("common_sell")}",
                "bu_21" => texts.GetText("common_unlock_chests"),
                "bu_22" => texts.GetText("common_heroes"),
                _ => "Building Id NOT FOUND",
            };

        /// <summary>
        /// A short word before a figure. Each language writes its own mark of a shortened word, for not every script
        /// marks one with a full stop.
        /// </summary>
        private string Abbreviated(string key, int figure) => $"{texts.GetText(key).ToUpper()} {figure}";

        // Serves both names and descriptions. Only a shard's text is formatted, with the hero's
        // name at {0}.
        private string ItemText(string prefix, Item item)
        {
            string key = prefix + texts.GetItemLocalizationKey(item);
            if (item.ItemProgress.ItemType != ItemType.shard)
                return texts.GetText(key);
            // The first word of a long name is no name in the languages that write none between words.
            string heroId = string.Join('_', item.ItemName.Split('_').Take(3));
            // The first three parts of ItemName form the hero id: "a_b_c_d" gives "a_b_c" and so
            // the key "heroname_a_b_c". A name with fewer parts is used whole.
            return texts.GetText(key, texts.GetText(HERO_PREFIX + heroId));
        }

        // The argument order is a contract with every translation: {0} is the range, {1} the
        // duration, {2} to {5} the four effect values. Reordering them would put wrong figures
        // into the texts. A text may leave some out, but a placeholder beyond {5} makes
        // string.Format throw.
        private string PowerText(HeroPower power, HeroPowerValues values) =>
            texts.GetText(
                DESCRIPTION_PREFIX + PowerKey(power),
                values.Range,
                values.Duration,
                values.EffectValue0,
                values.EffectValue1,
                values.EffectValue2,
                values.EffectValue3
            );
    }

    /// <summary>The row names the key of the long name, which every language writes with its epithet.</summary>
    private static string LongNameKey(string heroId) =>
        DataManager.GetTable(DataMap.TN_HERO).GetValue(heroId, DataMap.HERO.LONG_NAME);

    private static string PowerKey(HeroPower power) => Lower(power.powerProgress.HeroPowerTypeDataId);

    /// <summary>
    /// Takes an object so that enum values and strings both fit; null becomes the empty string. The
    /// invariant culture keeps keys the same on every device, where Turkish rules, for one, would
    /// lower "I" to a dotless letter that matches no key.
    /// </summary>
    private static string Lower(object name) => $"{name}".ToLowerInvariant();
}
