/*
 * Holds the shared colours as read-only fields, set once from hex values with two digits for each
 * of red, green and blue, so that 0xF0BC42 is 240, 188, 66. Code that needs a variant derives it
 * at the point of use, for instance with WithAlpha, and leaves the field as it is. A change to one
 * value therefore reaches each model, effect and material that names it, so look for its uses
 * before tuning it for one place.
 */
namespace Sondral.Content;

/// <summary>Every colour of the world: a fjord in late summer. Models pick from here and shade, never invent.</summary>
public static class Palette
{
    // Ground
    public static readonly Color Grass = Color.Hex(0x74934A);
    public static readonly Color Moss = Color.Hex(0x547A42);
    public static readonly Color Meadow = Color.Hex(0x9FA657);
    public static readonly Color Heather = Color.Hex(0x8F6C8A);
    public static readonly Color ForestFloor = Color.Hex(0x405C3B);
    public static readonly Color Earth = Color.Hex(0xA88B66);
    public static readonly Color Mud = Color.Hex(0x6F5943);
    /// <summary>
    /// AddDust falls back on this when its caller gives no colour.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xD3C094);
    /// <summary>
    /// AddMist draws its banks in this at 0.2 alpha, so a darker value would also dull the mist.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF0F4F8);
    public static readonly Color Mist = Color.Hex(0xC2D6E0);

    // Rock
    public static readonly Color Stone = Color.Hex(0x9A978E);
    public static readonly Color PaleStone = Color.Hex(0xBBB6A8);
    public static readonly Color Slate = Color.Hex(0x72767C);
    public static readonly Color DarkSlate = Color.Hex(0x484E5A);

    // Water
    public static readonly Color Shallows = Color.Hex(0x55B0A5);
    public static readonly Color Water = Color.Hex(0x287F8C);
    public static readonly Color DeepWater = Color.Hex(0x1A536C);
    /// <summary>
    /// Also colours the chips that fly from the Shattering effect.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0xB5E0EE);

    // Plants
    public static readonly Color Pine = Color.Hex(0x2F5D42);
    public static readonly Color Spruce = Color.Hex(0x43744A);
    public static readonly Color Leaf = Color.Hex(0x6E9A3E);
    public static readonly Color Amber = Color.Hex(0xD4A440);
    public static readonly Color Rust = Color.Hex(0xBE6A35);
    public static readonly Color Bark = Color.Hex(0x5B4130);
    public static readonly Color BirchBark = Color.Hex(0xE4DFD0);

    // Building
    public static readonly Color Timber = Color.Hex(0x9C6E44);
    public static readonly Color Plank = Color.Hex(0xB48750);
    public static readonly Color CutWood = Color.Hex(0xE0BD82);
    public static readonly Color DarkWood = Color.Hex(0x61422C);
    public static readonly Color Tar = Color.Hex(0x3D2D24);
    public static readonly Color Driftwood = Color.Hex(0x97866F);
    public static readonly Color Shingle = Color.Hex(0x7E5A43);
    public static readonly Color Thatch = Color.Hex(0xC5A25C);
    public static readonly Color Straw = Color.Hex(0xE3C469);
    public static readonly Color Turf = Color.Hex(0x587F3F);
    public static readonly Color Daub = Color.Hex(0xDDCDA8);
    public static readonly Color Rope = Color.Hex(0xC2A673);
    public static readonly Color Soot = Color.Hex(0x1E1917);

    // Metal
    public static readonly Color Iron = Color.Hex(0x636A73);
    public static readonly Color Steel = Color.Hex(0xB9C2CB);
    public static readonly Color Bronze = Color.Hex(0xB5793A);
    /// <summary>
    /// Beyond metalwork, this tints the last of the summon's luck materials, the Farewell effect,
    /// and the wings and feathers of the highest burst.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xF0BC42);

    // Cloth and paint
    public static readonly Color Red = Color.Hex(0xB23A2E);
    public static readonly Color Blue = Color.Hex(0x34679B);
    public static readonly Color Green = Color.Hex(0x3F7D54);
    public static readonly Color Ochre = Color.Hex(0xD9A133);
    public static readonly Color Violet = Color.Hex(0x6F4A94);
    public static readonly Color Linen = Color.Hex(0xEBE0C6);
    /// <summary>
    /// Hearth smoke takes this at half alpha.
    /// </summary>
    public static readonly Color Wool = Color.Hex(0xE9E3D3);
    public static readonly Color Sacking = Color.Hex(0xC4AA7A);
    public static readonly Color Charcoal = Color.Hex(0x35343A);

    // People and beasts
    public static readonly Color Skin = Color.Hex(0xE8B38C);
    public static readonly Color Leather = Color.Hex(0x74492B);
    public static readonly Color Fur = Color.Hex(0x8B7660);
    public static readonly Color Bone = Color.Hex(0xE8DDBE);

    // Light
    public static readonly Color Ember = Color.Hex(0xF2641E);
    public static readonly Color Flame = Color.Hex(0xFFC24A);
    /// <summary>
    /// Shared by the summoning scene's fireflies, its first luck material and the Shattering
    /// effect, which keeps them in one hue.
    /// </summary>
    public static readonly Color RuneLight = Color.Hex(0x7FE3F0);
}
