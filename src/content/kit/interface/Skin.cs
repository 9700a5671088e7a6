namespace Sondral.Content;

/// <summary>The surfaces that the interface is made of.</summary>
public static class Skin
{
    // Frames and surfaces, all stretchable
    public static Sprite Window => Get("window");
    public static Sprite Dialog => Get("dialog");
    public static Sprite Panel => Get("panel");
    public static Sprite Parchment => Get("parchment");
    public static Sprite Card => Get("card");
    public static Sprite Inset => Get("inset");
    public static Sprite InsetLight => Get("inset_light");
    public static Sprite Pill => Get("pill");
    public static Sprite Field => Get("field");
    public static Sprite Selection => Get("selection");

    // Ornaments
    public static Sprite Plaque => Get("plaque");
    public static Sprite RibbonRed => Get("ribbon_red");
    public static Sprite RibbonBlue => Get("ribbon_blue");
    public static Sprite RibbonGreen => Get("ribbon_green");
    public static Sprite RibbonViolet => Get("ribbon_violet");
    public static Sprite Divider => Get("divider");
    public static Sprite Badge => Get("badge");
    public static Sprite LevelBadge => Get("level_badge");
    public static Sprite Medallion => Get("medallion");
    public static Sprite Bubble => Get("bubble");
    public static Sprite PortraitRing => Get("portrait_ring");

    // Parts of controls
    public static Sprite Tab => Get("tab");
    public static Sprite TabSelected => Get("tab_selected");
    public static Sprite BarTrack => Get("bar_track");
    public static Sprite BarGreen => Get("bar_green");
    public static Sprite BarBlue => Get("bar_blue");
    public static Sprite BarRed => Get("bar_red");
    public static Sprite BarViolet => Get("bar_violet");
    public static Sprite BarGold => Get("bar_gold");
    public static Sprite Knob => Get("knob");
    public static Sprite CheckBox => Get("check_box");
    public static Sprite ScrollThumb => Get("scroll_thumb");

    // White shapes, to be tinted
    public static Sprite Glow => Get("glow");
    public static Sprite Rays => Get("rays");

    /// <summary>
    /// As bright as <see cref="Rays"/>, but hiding what lies under them wherever they are bright, fading out only at
    /// their tips: a light of its own over a dimmed window, through which none of the window's words read.
    /// </summary>
    public static Sprite CoveringRays => Get("covering_rays");

    public static Sprite Sparkle => Get("sparkle");
    public static Sprite Disc => Get("disc");
    public static Sprite Ring => Get("ring");
    public static Sprite Rounded => Get("rounded");
    public static Sprite Fade => Get("fade");
    public static Sprite Band => Get("band");
    public static Sprite Vignette => Get("vignette");

    public static Sprite LongButton(Tone tone) => Variant("buttons/long_", tone);

    public static Sprite RoundButton(Tone tone) => Variant("buttons/round_", tone);

    /// <summary>A square socket for an item or a reward: ground and border in one.</summary>
    public static Sprite ItemFrame(Grade grade) => Variant("grades/item_", grade);

    /// <summary>An upright card, ground and border in one. There is none without a grade.</summary>
    public static Sprite GradeCard(Grade grade) => Variant("grades/card_", grade);

    /// <summary>Lies behind a portrait.</summary>
    public static Sprite GradeBack(Grade grade) => Variant("grades/back_", grade);

    /// <summary>Lies over a portrait.</summary>
    public static Sprite GradeBorder(Grade grade) => Variant("grades/border_", grade);

    internal static Sprite Variant(string prefix, Enum kind) =>
        Sprites.Get(prefix + kind.ToString().ToLowerInvariant());

    private static Sprite Get(string name) => Sprites.Get("theme/" + name);
}
