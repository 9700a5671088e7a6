/*
 * Registers a model for each weapon type, plain and by grade and variant, and portraits for the
 * rows of the weapon and accessory tables. A weapon's portrait finds its model again through the
 * prefab name in its row, so the names made in Register must agree with the tables. A trinket has
 * no such template: its portrait builds the model directly from the row's id and grade.
 */
namespace Sondral.Content;

/// <summary>The weapons' models, under the names that the tables give them, and every item's portrait.</summary>
internal static class Equipment
{
    /// <summary>
    /// Variants run from 0 to 6, so a type gets 1 + 4 * 7 = 29 models, the plain one included.
    /// </summary>
    public const int Variants = 7;

    private static readonly Grade[] Grades = [Grade.C, Grade.B, Grade.A, Grade.S];

    public static void Register()
    {
        foreach (var type in WeaponShapes.Types)
        {
            // Only the graded names are put in lower case: type shield, grade S and variant 3 give
            // shield_s_3.
            AddWeapon($"{type}_default", m => WeaponShapes.DrawPlain(m, type));
            foreach (var grade in Grades)
            foreach (int variant in Enumerable.Range(0, Variants))
                AddWeapon(
                    $"{type}_{grade}_{variant}".ToLowerInvariant(),
                    m => new WeaponShapes(m, grade, variant).Draw(type)
                );
        }
        foreach (string table in (string[])[DataMap.TN_WEAPON, DataMap.TN_DEFAULT_WEAPON])
            SpriteMapContent.AddPortraits(
                () => Ids(table),
                id => WeaponPortrait(DataManager.GetTable(table).RequireRow(id))
            );
        SpriteMapContent.AddPortraits(() => Ids(DataMap.TN_ACCESSORY), TrinketPortrait);
    }

    /// <summary>The metal that shows a grade.</summary>
    public static Color Fittings(Grade grade) =>
        grade switch
        {
            Grade.S => Palette.Gold,
            Grade.A => Palette.Snow.Shaded(0.92f),
            Grade.B => Palette.Bronze.Shaded(1.15f),
            _ => Palette.Iron,
        };

    private static void AddWeapon(string name, Action<MeshBuilder> draw) =>
        Assets.AddTemplate("Equipment/" + name, () => Model(name, draw));

    /// <summary>
    /// The name is also the mesh's key, and trinkets pass their id here, so two different shapes
    /// must not share one.
    /// </summary>
    private static SceneObject Model(string name, Action<MeshBuilder> draw) =>
        new SceneObject(name)
            .Add(new MeshRenderer { Mesh = Meshes.Get("equipment/" + name, draw), Shadow = ShadowKind.None })
            .Object;

    private static IEnumerable<string> Ids(string table) =>
        DataManager.GetTable(table).GetAllRows().Select(row => row.GetValue(0));

    /// <summary>Flat side to the viewer and across the picture's diagonal, which shows it largest.</summary>
    private static ModelTexture WeaponPortrait(DataRow weapon)
    {
        var type = weapon.GetEnum<WeaponType>(DataMap.WEAPON.TYPE);
        var display = new Template(() =>
        {
            var stand = new SceneObject("Display") { LocalAngles = new(0, 0, type == WeaponType.shield ? 0 : 42) };
            var model = Assets.Create("Equipment/" + weapon.GetValue(DataMap.WEAPON.PREFAB), stand);
            // The model turns about its own upright axis, and the stand then tilts the result. One
            // object with both angles would mix the two turns.
            model.LocalAngles = new Vector3(0, type is WeaponType.shield or WeaponType.staff ? 0 : 90, 0);
            // A long, thin thing would be a mere line at its true girth.
            model.LocalScale = type is WeaponType.staff or WeaponType.bow ? new Vector3(1.5f, 1, 1.5f) : Vector3.One;
            return stand;
        });
        return new ModelTexture(display, 192, 192) { Turn = 16, Pitch = 8 };
    }

    private static ModelTexture TrinketPortrait(string id)
    {
        var row = DataManager.GetTable(DataMap.TN_ACCESSORY).RequireRow(id);
        var grade = row.GetEnum<Grade>(DataMap.ACCESSORY.GRADE);
        // Takes what follows the first underscore: x_12 gives 12. An id without an underscore is
        // parsed whole, and anything that is not a number, such as the c_12 left of x_c_12,
        // throws.
        int number = int.Parse(id[(id.IndexOf('_') + 1)..]);
        return new ModelTexture(new Template(() => Model(id, m => new TrinketShapes(m, grade).Draw(number))), 192, 192)
        {
            Turn = 18,
            Pitch = 14,
            Margin = 0.07f,
        };
    }
}
