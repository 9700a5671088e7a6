/*
 * Compares the rows of the design tables with the templates and sprites registered in the engine,
 * in both directions. The one test registers the content, gathers the template paths and the
 * sprite lookup into Parts, and passes that to Buildings, Towers, Enemies and Heroes. Each of
 * these joins a pass from rows to their parts with a pass from registered things back to rows, and
 * yields a sentence for each gap. The tables are read as plain text through Rows and the nested
 * Row, which answer an unknown table with no rows and an unknown column with an empty text.
 */
using System.ComponentModel;
using System.Reflection;
using Sondral.Client;
using Sondral.Server;

namespace Sondral.Desktop.Tests;

/// <summary>
/// Each row of a building, tower, enemy, boss and hero has what the game loads for it, and each of those has its row.
/// A kind that lacks a part is otherwise only missed where a player meets it. Its texts are the data lints' to name.
/// </summary>
public sealed class KindLintTests : EngineTest
{
    private static readonly OrderedDictionary<string, string[]> Tables = DesignPackage.Tables(
        DesignFile.ReadEmbedded()
    );

    [Fact]
    public void EveryKindHasItsPartsAndEveryPartItsRow()
    {
        // Has to come first, because the template paths and sprites read below are those that
        // registration puts in place.
        AllContent.Register();
        var templates = Assets.Paths<Template>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        var sprites = Assets.Require<SpriteMap>(EngineResources.ASSET_SPRITEMANAGER_SPRITEMAP).mappedSprites;
        // Template paths are compared without regard to case by the set's comparer. For sprites
        // the key is lowered instead, so capitals in a table id do not matter.
        var parts = new Parts(templates, key => sprites.ContainsKey(key.ToLowerInvariant()));

        List<string> gaps = [.. Buildings(parts), .. Towers(parts), .. Enemies(parts), .. Heroes(parts)];

        // The gaps are gathered in full before the assertion, so one run names them all.
        Assert.True(gaps.Count == 0, string.Join('\n', gaps));
    }

    private static IEnumerable<string> Buildings(Parts parts)
    {
        var rows = Rows("building").ToList();
        // DataId has to be unique among the kinds, or ToDictionary throws before any gap is
        // reported.
        var kinds = Assets.LoadAll<BuildingData>(TownGameManager.KindsFolder).ToDictionary(kind => kind.DataId);
        // A model counts as named if either look uses it. Unnamed compares only the last part of a
        // path, so a model under "Static/" is matched by its bare name, and there case does
        // matter.
        var models = rows.SelectMany(row => Rows(row["TABLE"]))
            .SelectMany(level => new[] { level["MODEL"], level["MODEL_TOWN"] })
            .ToHashSet();
        return
        [
            .. from row in rows from gap in BuildingGaps(parts, row, kinds) select $"building \"{row["ID"]}\": {gap}",
            .. from kind in kinds.Keys.Except(rows.Select(row => row["ID"]))
            select $"building template \"{kind}\": no row in building",
            .. Unnamed(parts, "building", BuildingInstance.ModelFolder, models),
        ];
    }

    /// <summary>
    /// Each later check is prepended, so the gaps come out in reverse order of the checks:
    /// behaviour or caption first, then preview row, portrait and models.
    /// </summary>
    private static IEnumerable<string> BuildingGaps(Parts parts, Row row, Dictionary<string, BuildingData> kinds)
    {
        var levels = Rows(row["TABLE"]).ToList();
        // The wall leaves here, before the portrait, preview and behaviour checks, and needs only
        // its models.
        if (row["TABLE"] == DataMap.TN_WALL)
            return WallGaps(parts, levels);
        // Levels that share a model give one gap between them, and a model in either of the two
        // folders is enough.
        var gaps = levels
            .Select(level => level["MODEL"])
            .Distinct()
            .Where(model =>
                !parts.Has(BuildingInstance.ModelFolder + model)
                && !parts.Has(BuildingInstance.ModelFolder + "Static/" + model)
            )
            .Select(model => $"no model \"{model}\"");
        if (!parts.HasSprite(row["ID"] + SpriteManagerExtension.PORTRAIT_POSTFIX))
            gaps = gaps.Prepend("no portrait");
        if (Rows(DataMap.TN_BUILDING_PREVIEW).All(preview => preview["ID"] != row["ID"]))
            gaps = gaps.Prepend($"no row in {DataMap.TN_BUILDING_PREVIEW}, which its card's picture needs");
        // The caption can only be asked for once the kind is found, hence the else.
        if (!kinds.TryGetValue(row["ID"], out var kind))
            gaps = gaps.Prepend($"no behaviour at {TownGameManager.KindsFolder}/{row["ID"]}");
        else if (HasNoSpecialCaption(kind))
            gaps = gaps.Prepend("a special building with no caption in BuildingSpecialButtonText");
        return gaps;
    }

    /// <summary>The caption of a special building's window button is chosen by its id, in a list kept by hand.</summary>
    private static bool HasNoSpecialCaption(BuildingData kind)
    {
        // The scene object serves only to carry the component. A missing caption is recognised by
        // its exact fallback text, so a change to that wording in BuildingSpecialButtonText must
        // be made here too, or this check no longer finds anything.
        var texts = new SceneObject("Texts").Add<VantorLocalization>();
        var building = new BuildingProgress { BaseProgress = new BaseProgress(kind.DataId, EntityType.building) };
        return kind.Type == BuildingData.BuildingType.special
            && texts.BuildingSpecialButtonText(building) == "Building Id NOT FOUND";
    }

    /// <summary>The wall is a part of the town and of the battle, not a building of the catalogue; it has two looks.</summary>
    private static IEnumerable<string> WallGaps(Parts parts, List<Row> levels) =>
        from level in levels
        from path in new[] { Wall.MESHES_ROSOURCE_PATH + level["MODEL"], TownWall.ModelFolder + level["MODEL_TOWN"] }
        where !parts.Has(path)
        select $"no model at {path}";

    private const string TowerFolder = "Wave/Towers/";

    private static IEnumerable<string> Towers(Parts parts)
    {
        var rows = Rows("tower").ToList();
        // Keyed by the id in each member's Description, so that rows can be matched to members.
        // Two members with the same description would make ToDictionary throw.
        var types = Enum.GetValues<TowerType>().Where(type => type != TowerType.none).ToDictionary(Id);
        var models = rows.SelectMany(row => Rows(row["TABLE"])).Select(level => level["UNIT"]).ToHashSet();
        return
        [
            .. from row in rows from gap in TowerGaps(parts, row, types) select $"tower \"{row["ID"]}\": {gap}",
            .. from id in types.Keys.Except(rows.Select(row => row["ID"]))
            select $"tower kind \"{types[id]}\": no row in tower",
            .. Unnamed(parts, "tower", Tower.ModelFolder, models),
        ];
    }

    /// <summary>
    /// The first chain stops at its first gap, because its later tests build on the earlier ones:
    /// without a member there is no TowerKind to ask, and without a template name no path to look
    /// up. The icon and the models are checked in any case; if no member was found, type then holds
    /// the enum's default.
    /// </summary>
    private static IEnumerable<string> TowerGaps(Parts parts, Row row, Dictionary<string, TowerType> types)
    {
        if (!types.TryGetValue(row["ID"], out var type))
            yield return "no member of TowerType";
        else if (TowerKind.Of(type).Template is "")
            yield return "no line in TowerKind";
        else if (!parts.Has(TowerFolder + TowerKind.Of(type).Template))
            yield return $"no family template \"{TowerKind.Of(type).Template}\"";
        else if (TowerUtils.GetTowerIdForType(type) != row["ID"])
            yield return $"TowerUtils.GetTowerIdForType gives \"{TowerUtils.GetTowerIdForType(type)}\"";
        else if (IsBase(row, type) != TowerUtils.BaseKinds.Contains(type))
            yield return IsBase(row, type)
                ? "not in TowerUtils.BaseKinds"
                : "in TowerUtils.BaseKinds, but grows from a kind";
        else if (IsBase(row, type) && Rows(DataMap.TN_TOWER_UNLOCKS).All(unlock => unlock["TOWER_TYPE"] != row["ID"]))
            yield return $"no row in {DataMap.TN_TOWER_UNLOCKS}, so no player level allows one";
        // The icon's name stands in the cell itself, unlike the portraits of buildings, bosses and
        // heroes, which are the id plus a postfix.
        if (!parts.HasSprite(row["TYPE_PORTRAIT"]))
            yield return $"no icon \"{row["TYPE_PORTRAIT"]}\"";
        foreach (var model in Rows(row["TABLE"]).Select(level => level["UNIT"]).Distinct())
        {
            // The shooter is looked for only in a model that exists, because LacksItsShooter has
            // to create it. A kind with a Crew passes without that, and the two side towers are
            // exempt.
            if (!parts.Has(Tower.ModelFolder + model))
                yield return $"no model \"{model}\"";
            else if (type is not (TowerType.side_a or TowerType.side_b) && LacksItsShooter(type, model))
                yield return $"model \"{model}\": no shooter, which its family's line in TowerModels gives";
        }
    }

    /// <summary>A kind that grows from none is built at an empty slot; the gate towers stand from the start.</summary>
    private static bool IsBase(Row row, TowerType type) =>
        row["EVOLVED_FROM"] == "" && type is not (TowerType.side_a or TowerType.side_b);

    /// <summary>A tower's shooter is added to its model by its kind's name, in a chain kept by hand.</summary>
    private static bool LacksItsShooter(TowerType type, string model) =>
        TowerKind.Of(type).Crew is null
        && Assets.Create(Tower.ModelFolder + model).GetInChildren<TowerShooter>(includeInactive: true) is null;

    /// <summary>An enemy looks like the culture of the faction that sends it.</summary>
    private static IEnumerable<string> Enemies(Parts parts)
    {
        var cultures = Rows("faction").Select(row => row["CULTURE"]).Distinct().ToList();
        var types = Rows("enemy").Select(row => row["ID"]).Distinct().ToList();
        // Each culture is paired with each type, so 2 cultures and 3 types expect 6 models,
        // whichever enemies a faction really sends.
        var enemies = (
            from culture in cultures
            from type in types
            select $"{EnemyUnitPool.Folder}{culture}_{type}"
        ).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var bosses = Rows("boss").ToList();
        // Boss models join the expected paths so that the search for models without a row accepts
        // them.
        enemies.UnionWith(bosses.Select(row => EnemyUnitPool.BossFolder + row["ID"]));
        return
        [
            .. from type in types from gap in EnemyGaps(parts, type, cultures) select $"enemy \"{type}\": {gap}",
            .. from row in bosses from gap in BossGaps(parts, row) select $"boss \"{row["ID"]}\": {gap}",
            .. from path in parts.Templates
            where path.StartsWith(EnemyUnitPool.Folder, StringComparison.OrdinalIgnoreCase) && !enemies.Contains(path)
            select $"enemy model \"{path}\": no row in enemy, faction or boss",
        ];
    }

    /// <summary>
    /// A missing member or look is returned alone; otherwise it would be followed by a gap for each
    /// culture.
    /// </summary>
    private static IEnumerable<string> EnemyGaps(Parts parts, string id, List<string> cultures)
    {
        // Find gives the enum's default when no name matches, so the test below relies on none
        // being that default.
        var type = Array.Find(EnemyLooks.Types, type => $"{type}" == id);
        if (type == UnitType.none)
            return ["no member of UnitType between berserker and healer"];
        if (!HasLook(type))
            return ["no look in EnemyLooks"];
        return from culture in cultures
            let path = $"{EnemyUnitPool.Folder}{culture}_{id}"
            where !parts.Has(path)
            select $"no model at {path}";
    }

    /// <summary>A type's models are registered whether or not it has a look, which throws only once one is built.</summary>
    private static bool HasLook(UnitType type)
    {
        try
        {
            // Any culture will do, since the question is only whether the type is known. Other
            // exceptions are not caught and fail the test.
            EnemyLooks.Of(type, EnemyLooks.Cultures.Values.First());
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    /// <summary>
    /// The two checks are independent, so a boss can lack both. Its id names the model as well as
    /// the portrait.
    /// </summary>
    private static IEnumerable<string> BossGaps(Parts parts, Row row)
    {
        if (!parts.Has(EnemyUnitPool.BossFolder + row["ID"]))
            yield return $"no model at {EnemyUnitPool.BossFolder}{row["ID"]}";
        if (!parts.HasSprite(row["ID"] + SpriteManagerExtension.PORTRAIT_POSTFIX))
            yield return "no portrait";
    }

    private static IEnumerable<string> Heroes(Parts parts)
    {
        var rows = Rows("hero").ToList();
        // Maps a character's ID to its prefab name. A hero's unknown CHARACTER_INDEX gives null,
        // which HeroGaps reports as a missing row.
        var assets = Rows("character_assets").ToDictionary(row => row["ID"], row => row["PREFAB_NAME"]);
        var looks = HeroModels.All.Select(hero => hero.Id).ToHashSet();
        // In the backward pass the id is the text between the brackets: a unit "[ma]Name" in the
        // hero folder gives "ma", which is allowed to have no row. A path with an opening bracket
        // must also have a closing one, or the slice throws.
        return
        [
            .. from row in rows
            from gap in HeroGaps(parts, row, assets.GetValueOrDefault(row["CHARACTER_INDEX"]), looks)
            select $"hero \"{row["ID"]}\": {gap}",
            .. from path in parts.Templates
            where path.StartsWith(HeroFactory.HERO_RESOURCE_PATH + "[", StringComparison.OrdinalIgnoreCase)
            let id = path[(HeroFactory.HERO_RESOURCE_PATH.Length + 1)..path.IndexOf(']')]
            where id != "ma" && rows.All(row => row["ID"] != id)
            select $"hero unit \"{path}\": no row in hero",
        ];
    }

    /// <summary>Its model, battle unit and portrait all come from its line in the looks, so that line's gap is named alone.</summary>
    private static IEnumerable<string> HeroGaps(Parts parts, Row row, string? asset, HashSet<string> looks)
    {
        if (!looks.Contains(row["ID"]))
            yield return "no line in HeroLooks";
        if (asset is null)
            yield return $"no row \"{row["CHARACTER_INDEX"]}\" in character_assets";
        // Both gaps above can be reported together, but either one ends the check: the paths below
        // need the prefab name, and the parts come from the looks.
        if (asset is null || !looks.Contains(row["ID"]))
            yield break;
        // The model is filed under the character index and the battle unit under the hero's id,
        // both followed by the prefab name. Index 7, id "x" and prefab "Y" give "[7]Y" here and
        // "[x]Y" below.
        if (!parts.Has($"{HeroFactory.HERO_MODEL_RESOURCE_PATH}[{row["CHARACTER_INDEX"]}]{asset}"))
            yield return $"no model \"{asset}\"";
        if (!parts.Has($"{HeroFactory.HERO_RESOURCE_PATH}[{row["ID"]}]{asset}"))
            yield return "no battle unit";
        if (!parts.HasSprite(row["ID"] + SpriteManagerExtension.PORTRAIT_POSTFIX))
            yield return "no portrait";
    }

    /// <summary>The models in a folder that no level row names.</summary>
    private static IEnumerable<string> Unnamed(Parts parts, string kind, string folder, HashSet<string> models) =>
        from path in parts.Templates
        where path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)
        let model = Path.GetFileName(path)
        where !models.Contains(model)
        select $"{kind} model \"{path}\": no level row names \"{model}\"";

    /// <summary>
    /// Each member passed in must carry a Description, or this throws.
    /// </summary>
    private static string Id(TowerType type) =>
        typeof(TowerType).GetField(type.ToString())!.GetCustomAttribute<DescriptionAttribute>()!.Description;

    /// <summary>
    /// The first line is the header. A table that is missing or has no lines fails the pattern and
    /// gives no rows, as does one with a header alone.
    /// </summary>
    private static IEnumerable<Row> Rows(string table) =>
        Tables.GetValueOrDefault(table) is [var header, .. var lines]
            ? lines.Select(line => new Row(header.Split('\t'), line.Split('\t')))
            : [];

    private sealed record Row(string[] Header, string[] Cells)
    {
        /// <summary>
        /// IndexOf gives -1 for an unknown column, and ElementAtOrDefault turns that, or a line
        /// that is too short, into null and so into "".
        /// </summary>
        public string this[string column] => Cells.ElementAtOrDefault(Array.IndexOf(Header, column)) ?? "";
    }

    /// <summary>
    /// Has ignores case only because of the comparer that the set was built with.
    /// </summary>
    private sealed record Parts(HashSet<string> Templates, Func<string, bool> HasSprite)
    {
        public bool Has(string path) => Templates.Contains(path);
    }
}
