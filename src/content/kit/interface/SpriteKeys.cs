/*
 * Pairs the sprite keys with sprites taken from Icons, Skin and Sprites. Reading All runs one
 * method for each family of keys and spreads the results into a new collection, so every read does
 * the whole work again. Families with a common start go through Prefixed, keys that repeat for
 * each grade come from Grades, and keys derived from sprite ids go through Each. Nothing here
 * checks for a key that is given twice, so a new entry must not repeat one from another family.
 */
namespace Sondral.Content;

/// <summary>
/// The drawings behind the keys that the game's code and tables ask the sprite map for. Portraits are not here: they
/// are made from models.
/// </summary>
public static class SpriteKeys
{
    /// <summary>Every key, in lower case, with its sprite.</summary>
    public static IEnumerable<(string Key, Sprite Sprite)> All =>
        [.. Symbols(), .. ButtonSymbols(), .. Towers(), .. Grades(), .. Slots(), .. Others(), .. Folders()];

    /// <summary>
    /// The names are joined to the prefix, so "gem" is found as "icons-icon_gem". The last entry
    /// adds one key for each SkillType value, so a new member gets a key without a change here, but
    /// Icons.Of must then have a picture for it.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Symbols() =>
        Prefixed(
            "icons-icon_",
            [
                ("gem", Icons.Gem),
                ("gold", Icons.Gold),
                ("rock", Icons.Stone),
                ("wood", Icons.Wood),
                ("essence", Icons.Essence),
                ("food", Icons.Food),
                ("timer", Icons.Timer),
                ("raid", Icons.Raid),
                ("warfavor", Icons.Favor),
                ("hornbasic", Icons.HornBasic),
                ("hornadv", Icons.HornAdvanced),
                ("shard", Icons.Shard),
                ("check", Icons.Check),
                .. Enum.GetValues<SkillType>().Select(heroClass => (heroClass.ToString(), Icons.Of(heroClass))),
            ]
        );

    /// <summary>
    /// The chest on a button is the one of grade C, the same picture that Grades gives out as
    /// "icons-icon_chestc".
    /// </summary>
    private static IEnumerable<(string, Sprite)> ButtonSymbols() =>
        Prefixed(
            "icons-btn_icon_",
            ("build", Icons.Build),
            ("summon", Icons.Summon),
            ("gift", Icons.Gift),
            ("chest", Icons.Chest(Grade.C)),
            ("herohall", Icons.Hall),
            ("sort_low", Icons.SortLow),
            ("sort_high", Icons.SortHigh),
            ("weapons", Icons.Weapons),
            ("valkyrie", Icons.Valkyrie),
            ("duve", Icons.Calendar),
            ("wardecla", Icons.War)
        );

    /// <summary>
    /// Archer and sniper borrow the general bow and range icons, so a change to either of those
    /// also changes a tower.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Towers() =>
        Prefixed(
            "icons-icon_tower_",
            ("archer", Icons.Bow),
            ("double", Icons.TowerDoubleShot),
            ("fire", Icons.TowerFire),
            ("soldiers", Icons.TowerSoldiers),
            ("berserkers", Icons.TowerBerserkers),
            ("shieldman", Icons.TowerShieldmen),
            ("ballista", Icons.TowerBallista),
            ("harpoon", Icons.TowerHarpoon),
            ("sniper", Icons.Range),
            ("rocks", Icons.TowerRocks),
            ("barrage", Icons.TowerBarrage),
            ("slowdown", Icons.TowerSlowdown),
            ("sides", Icons.TowerSide)
        );

    /// <summary>
    /// An iterator, whose body runs only as All spreads it. It yields one key without a grade, then
    /// six for each of the four grades.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Grades()
    {
        // The item socket is the only one of these surfaces with a key for no grade, and that key
        // has no letter at its end.
        yield return ("portraits-frames-socket_item", Skin.ItemFrame(Grade.NONE));
        // The panel keys end in a word instead of the grade's letter, so each grade is paired with
        // its word here.
        foreach (
            var (grade, panel) in new[] { (Grade.S, "show"), (Grade.A, "violet"), (Grade.B, "blue"), (Grade.C, "gray") }
        )
        {
            // Grade.B gives "b", and with it "letter_rank-rank_b_letter", "icons-icon_chestb" and,
            // from its paired word, "pnl_panelblue".
            string letter = grade.ToString().ToLowerInvariant();
            yield return ($"letter_rank-rank_{letter}_letter", Icons.Letter(grade));
            yield return ($"icons-icon_chest{letter}", Icons.Chest(grade));
            yield return ($"portraits-frames-socket_item_{letter}", Skin.ItemFrame(grade));
            yield return ($"portraits-frames-socket_hero_{letter}", Skin.GradeBorder(grade));
            yield return ($"portraits-frames-socketback_hero_{letter}", Skin.GradeBack(grade));
            yield return ($"pnl_panel{panel}", Skin.GradeCard(grade));
        }
    }

    /// <summary>
    /// Weapon and shield each stand under two keys with the same sprite, so a new drawing for one
    /// slot has to be set in both places.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Slots() =>
        [
            ("default_item_weapon", Sprites.Get("slots/weapon")),
            ("default_item_shield", Sprites.Get("slots/shield")),
            ("default_item_necklace", Sprites.Get("slots/necklace")),
            ("default_item_ring", Sprites.Get("slots/ring")),
            ("heromenu-item_slot_weapon", Sprites.Get("slots/weapon")),
            ("heromenu-item_slot_shield", Sprites.Get("slots/shield")),
            ("heromenu-item_slot_shield_disable", Sprites.Get("slots/blocked")),
            ("pnl-background_item", Sprites.Get("slots/empty")),
        ];

    /// <summary>
    /// These keys are written out whole and looked up as text, so a misspelt one still compiles.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Others() =>
        [
            ("icons-pickup_coin", Icons.Coin),
            ("icons-pickup_rock", Icons.Stone),
            ("icons-pickup_wood", Icons.Wood),
            ("icons-pickup_food", Icons.Food),
            ("icons-btn_class_all", Icons.AnyClass),
            ("icons-done", Sprites.Get("map/taken")),
            ("icons-accesories_items", Icons.Accessories),
            ("icons-weapon_items", Icons.Weapons),
            ("pnl-icon_boss", Icons.Boss),
            ("btn-btn_general", Skin.LongButton(Tone.Gold)),
            ("btn-btn_upgrade", Skin.LongButton(Tone.Green)),
            ("btn-btn_waveinfo", Sprites.Get("buttons/wave_info")),
            ("btn-btn_waveinfo_press", Sprites.Get("buttons/wave_info_open")),
            ("hero_default_portrait", Icons.Profile),
            ("item_default_portrait", Icons.Inventory),
            ("building_default_portrait", Icons.Town),
            ("skill_default_portrait", Sprites.Get("powers/unknown")),
        ];

    /// <summary>
    /// A sprite added under one of these four id prefixes gets its key without a change here.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Folders() =>
        [
            .. Each("powers/", name => $"hp_{name}_thumbnail"),
            .. Each("tutorial/raven_", mood => $"tutorial_munin_{mood}"),
            .. Each("tutorial/mask_", shape => $"mask_tutorial_{shape}"),
            .. Each("tutorial/border_", shape => $"mask_border_tutorial_{shape}"),
        ];

    /// <summary>
    /// Cuts the prefix off each matching id and builds the key from the rest: under "powers/", the
    /// id "powers/unknown" becomes "hp_unknown_thumbnail". The match is ordinal, so case counts,
    /// and a prefix that no id starts with gives no entries.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Each(string idPrefix, Func<string, string> keyOf) =>
        Sprites
            .Ids.Where(id => id.StartsWith(idPrefix, StringComparison.Ordinal))
            .Select(id => (keyOf(id[idPrefix.Length..]), Sprites.Get(id)));

    /// <summary>
    /// Joins the prefix as it stands, so it must bring its own separator at the end.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Prefixed(
        string prefix,
        params (string Name, Sprite Sprite)[] entries
    ) => entries.Select(entry => (prefix + entry.Name, entry.Sprite));
}
