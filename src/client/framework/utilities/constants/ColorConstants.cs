/*
 * Shared interface colours, created once. Most are given as fractions, where 1 is a full channel;
 * a byte value is converted by dividing by 255.
 */
namespace Sondral.Client;

public static class ColorConstants
{
    public static readonly Color ALL_ZERO = Color.Clear;
    public static readonly Color TEXT = new(0.8705f, 0.7725f, 0.6039f);
    /// <summary>
    /// Practically the same colour as TEXT: 222/255 is 0.8706, 197/255 is 0.7725 and 154/255 is
    /// 0.6039.
    /// </summary>
    public static readonly Color TEXT_SECONDARY = Color.FromBytes(222, 197, 154);
    public static readonly Color TEXT_UPGRADE = new(0.3686f, 0.8862f, 0.2901f);
    /// <summary>
    /// The fourth number is the alpha, so whatever lies behind shows through by a fifth.
    /// </summary>
    public static readonly Color TEXT_COUNTER = new(0.309f, 0.309f, 0.309f, 0.8f);
    public static readonly Color BUTTON_TITLE = new(1, 0.9764f, 0.8549f);
    public static readonly Color TIME = new(0.9647f, 0.9529f, 0.9411f);
    /// <summary>
    /// The number in the name is the opacity in percent.
    /// </summary>
    public static readonly Color BLACK50 = Color.Black.WithAlpha(0.5f);
    public static readonly Color BLACK60 = Color.Black.WithAlpha(0.6f);
    public static readonly Color BLACK80 = Color.Black.WithAlpha(0.8f);
    public static readonly Color HAS_RESOURCES_COLOR = new(0.965f, 0.894f, 0.486f);
    public static readonly Color LACK_RESOURCES_COLOR = new(0.867f, 0.275f, 0.251f);
    public static readonly Color WAVE_INFO_BOSS_HIGHLIGHT = new(0.945f, 0.2549f, 0.2078f);
    public static readonly Color CLAIMED_COLOR = new(0.298f, 0.298f, 0.298f);
    public static readonly Color RAID_CONDITION_FAILED = new(1, 0.192f, 0.004f);
    /// <summary>
    /// About 37, 236 and 21 in bytes.
    /// </summary>
    public static readonly Color RAID_CONDITION_MEET = new(0.145f, 0.925f, 0.082f);
    public static readonly Color RAID_CONDITION_OPTIONAL = new(0.812f, 0.706f, 0.561f);
    public static readonly Color GRADE_A = new(1, 0.71f, 0);
    public static readonly Color GRADE_B = new(0.741f, 0.051f, 0.82f);
    /// <summary>
    /// Three equal channels make a neutral grey, about 194 in bytes.
    /// </summary>
    public static readonly Color GRADE_C = new(0.761f, 0.761f, 0.761f);
    public static readonly Color GRADE_D = new(0.161f, 0.6f, 0.847f);
}
